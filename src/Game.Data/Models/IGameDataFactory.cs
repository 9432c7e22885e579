namespace MZ.Corvane.Data.Models;

/// <summary>Creates the empty game-data root that the loader fills in place.</summary>
public interface IGameDataFactory
{
    GameData Create();
}
