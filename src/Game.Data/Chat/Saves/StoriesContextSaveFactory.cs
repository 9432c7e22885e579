using MZ.Contexts;

namespace MZ.Corvane.Data.Chat.Saves;

/// <summary>Stores and restores the chat stories in the context save file. A restore keeps what it can read: an
/// empty entry is skipped, and of two stories with one id only the first is kept, since rows are keyed by it.</summary>
public sealed class StoriesContextSaveFactory : ContextFactoryBase<IStoriesContext, StoriesContextSave>
{
    private readonly CorvaneStoryModelSaveFactory _stories;

    public StoriesContextSaveFactory(CorvaneStoryModelSaveFactory stories)
    {
        _stories = stories;
    }

    protected override IStoriesContext CreateContextInternal() => new StoriesContext();

    protected override StoriesContextSave CreateSaveInternal(IStoriesContext context) => new()
    {
        CurrentStory = context.CurrentStory,
        CorvaneStories = context.CorvaneStories.Select(story => (CorvaneStoryModelSave?)_stories.CreateSaveInternal(story)).ToList(),
    };

    protected override IStoriesContext CreateContextInternal(StoriesContextSave contextSave)
    {
        var context = new StoriesContext { CurrentStory = contextSave.CurrentStory };
        var seen = new HashSet<Guid>();
        foreach (var save in contextSave.CorvaneStories ?? [])
        {
            if (save is not null && save.Guid != Guid.Empty && seen.Add(save.Guid))
            {
                context.CorvaneStories.Add(_stories.CreateModelInternal(save));
            }
        }

        return context;
    }
}
