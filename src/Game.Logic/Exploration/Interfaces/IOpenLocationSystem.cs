namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Opens the scene's main-story locations whose needed clues are held: each once, in game-data order, with
/// its announcement, analytics and a save request.</summary>
public interface IOpenLocationSystem
{
}
