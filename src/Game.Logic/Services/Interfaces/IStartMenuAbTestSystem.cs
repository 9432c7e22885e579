namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The "StartMenu" A/B test.</summary>
public interface IStartMenuAbTestSystem : IAbTestSystem<StartMenuAbTest>
{
}
