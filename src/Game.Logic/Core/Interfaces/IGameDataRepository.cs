using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>The game data, loaded once when the repository is built (project-wide) and never changed.</summary>
public interface IGameDataRepository
{
    IGameData GetGameData();

    /// <summary>The file the game data was read from, for messages about what it holds.</summary>
    string Source => "the game data";
}
