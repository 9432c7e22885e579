using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryOpenSystem : IStoryOpenSystem
{
    private readonly IStoryManager _storyManager;
    private readonly IStoryOpenedStream _storyOpenedStream;
    private readonly IStoryProvider _storyProvider;
    private readonly IMzLogger _logger;

    public StoryOpenSystem(IStoryManager storyManager, IStoryOpenedStream storyOpenedStream, IStoryProvider storyProvider, IMzLogger logger)
    {
        _storyManager = storyManager;
        _storyOpenedStream = storyOpenedStream;
        _storyProvider = storyProvider;
        _logger = logger;
    }

    public void OpenStory(Guid storyId)
    {
        if (_storyProvider.GetStory(storyId) is not ICorvaneStoryModel story)
        {
            _logger.Error($"Unable to open story with guid {storyId:D}. Is not corvane story");
            return;
        }

        OpenStory(story);
    }

    public void OpenStory(ICorvaneStoryModel story)
    {
        _storyManager.OpenStory(story.Guid);
        _storyOpenedStream.OnNext(story);
    }
}
