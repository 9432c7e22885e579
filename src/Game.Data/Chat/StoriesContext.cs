/*
 * Keeps the live chat stories and the current one's id, Guid.Empty when none.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class StoriesContext : IStoriesContext
{
    public Guid CurrentStory { get; set; }

    public List<ICorvaneStoryModel> CorvaneStories { get; } = [];
}
