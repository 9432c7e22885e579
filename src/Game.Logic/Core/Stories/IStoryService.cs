using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Stories;

/// <summary>Which story the player is in. Rebuilt with every scene; a story id that the game data lacks fails with
/// an <see cref="InvalidOperationException"/> naming the id.</summary>
public interface IStoryService
{
    /// <summary>The story of the current screen's location, or the main story while no screen is open.</summary>
    IStoryEntity GetCurrentStory();

    /// <summary>The scene's story: the second story in its own scene, the first story everywhere else.</summary>
    IStoryEntity GetMainStory();

    /// <summary>The app's first story, whatever the scene.</summary>
    IStoryEntity GetAppMainStory();
}
