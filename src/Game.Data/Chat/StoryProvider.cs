/*
 * Finds chat stories and the selected suspect by id. The stories context is fetched from the
 * provider on each call and not kept, and each search is a linear scan whose first match wins.
 */
using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

public sealed class StoryProvider : IStoryProvider
{
    private readonly IContextProvider _contextProvider;

    public StoryProvider(IContextProvider contextProvider)
    {
        _contextProvider = contextProvider;
    }

    public IStoryModel? GetCurrentStory()
    {
        var context = _contextProvider.Get<IStoriesContext>();
        return context.CurrentStory == Guid.Empty ? null : GetStory(context.CurrentStory);
    }

    /// <summary>
    /// Null when no story is current, when the id matches none, or when the story is of another
    /// kind.
    /// </summary>
    public ICorvaneStoryModel? GetCurrentCorvaneStory() => GetCurrentStory() as ICorvaneStoryModel;

    public IStoryModel? GetStory(Guid id)
    {
        foreach (var story in _contextProvider.Get<IStoriesContext>().CorvaneStories)
        {
            if (story.Guid == id)
            {
                return story;
            }
        }

        return null;
    }

    public ISuspectModel? GetSelectedSuspect(ICorvaneStoryModel story)
    {
        // Without this test an unset selection could match a suspect whose own id is empty.
        if (story.SelectedSuspect == Guid.Empty)
        {
            return null;
        }

        foreach (var suspect in story.Suspects)
        {
            if (suspect.Guid == story.SelectedSuspect)
            {
                return suspect;
            }
        }

        // The selected id belongs to no suspect in this story.
        return null;
    }
}
