using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>The game data, loaded once when the repository is built (project-wide) and never changed.</summary>
public interface IGameDataRepository
{
    IGameData GetGameData();
}
