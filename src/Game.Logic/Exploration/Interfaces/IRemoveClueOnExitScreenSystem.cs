namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Removes the clues that a screen lists for removal when the player leaves it.</summary>
public interface IRemoveClueOnExitScreenSystem
{
}
