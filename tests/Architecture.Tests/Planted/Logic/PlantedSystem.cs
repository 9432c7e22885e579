namespace Pellorium.Architecture.Tests.Planted.Logic;

/// <summary>Planted: a concrete system that is public and can be inherited. Every type under Planted breaks one
/// layer rule on purpose, so each rule test can show its rule rejecting it before it checks the game.</summary>
public class PlantedSystem
{
    public int Draw() => 4;
}
