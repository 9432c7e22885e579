/*
 * Creates a story from a template and starts its exchange with the chat service. The overload
 * without a parameter picks a random template and passes it to the other, which creates the story,
 * adds it to the list, opens it and sends the first request if the service is set up. That order
 * matters, since each step relies on the one before.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;
using MZ.Entities;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryNewGameSystem : IStoryNewGameSystem
{
    private readonly ICorvaneStoryFactory _storyFactory;
    private readonly IStoryManager _storyManager;
    private readonly IStoryRequestSystem _requestSystem;
    private readonly IEntityRepository<ICorvaneStoryEntity> _templates;
    private readonly IRandomService _random;
    private readonly IStoryOpenSystem _openSystem;
    private readonly IChatNoticeStream _notices;
    private readonly IUnawaitedTaskService _tasks;
    private readonly IMzLogger _logger;

    public StoryNewGameSystem(
        ICorvaneStoryFactory storyFactory,
        IStoryManager storyManager,
        IStoryRequestSystem requestSystem,
        IEntityRepository<ICorvaneStoryEntity> templates,
        IRandomService random,
        IStoryOpenSystem openSystem,
        IChatNoticeStream notices,
        IUnawaitedTaskService tasks,
        IMzLogger logger)
    {
        _storyFactory = storyFactory;
        _storyManager = storyManager;
        _requestSystem = requestSystem;
        _templates = templates;
        _random = random;
        _openSystem = openSystem;
        _notices = notices;
        _tasks = tasks;
        _logger = logger;
    }

    public void StartNewStory()
    {
        var templates = _templates.GetAll().ToList();
        // Without this check the random pick below would index into an empty list.
        if (templates.Count == 0)
        {
            _logger.Error("[Chat] The table of chat story templates is empty; no story can be made.");
            _notices.OnNext(new ChatNotice(ChatTextKeys.NoTemplates));
            return;
        }

        // With three templates the index must be 0, 1 or 2, so this relies on Range leaving out
        // its upper bound.
        StartNewStory(templates[_random.Range(0, templates.Count)]);
    }

    public void StartNewStory(ICorvaneStoryEntity template)
    {
        var story = _storyFactory.Create(template);
        // The key, not its text: the row shows the title in whatever language the player reads then.
        story.Title = template.Id + ChatTextKeys.TitleSuffix;
        // Comes before opening, because StoryManager.OpenStory throws for an id that is not in the
        // list.
        _storyManager.AddNewStory(story);
        _openSystem.OpenStory(story);
        // Without the service the story is still added and opened but has no messages;
        // MessagePrepareSystem adds the opening prompt when a message is next prepared.
        if (_requestSystem.IsAvailable)
        {
            // The task is handed over rather than awaited, so this method doesn't wait for the
            // reply.
            _tasks.Run(_requestSystem.SendMessage(story));
        }
    }
}
