using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Carries the story the player chose in the launcher into the story scene.</summary>
public interface IOpenedStorySystem
{
    /// <summary>Makes <paramref name="story"/> the player's opened story.</summary>
    void Open(IStoryEntity story);
}
