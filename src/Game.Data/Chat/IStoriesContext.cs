using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

/// <summary>Every chat story of the player and the current one; lives for the run and goes into the context save.</summary>
public interface IStoriesContext : IContext
{
    /// <summary>The current story's id; <see cref="Guid.Empty"/> when none is current.</summary>
    Guid CurrentStory { get; set; }

    /// <summary>In the order the stories were added.</summary>
    List<ICorvaneStoryModel> CorvaneStories { get; }
}
