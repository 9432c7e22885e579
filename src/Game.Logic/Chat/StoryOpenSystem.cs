/*
 * Opens a story given either its id or its model. The id overload looks the story up and hands it
 * to the model overload, which opens it in the manager, settles its status and then publishes it
 * on the opened stream. Subscribers are told last, so by then the status update has already run.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat;

internal sealed class StoryOpenSystem : IStoryOpenSystem
{
    private readonly IStoryManager _storyManager;
    private readonly IStoryOpenedStream _storyOpenedStream;
    private readonly IStoryProvider _storyProvider;
    private readonly IStoryStatusUpdateSystem _statusUpdate;
    private readonly IMzLogger _logger;

    public StoryOpenSystem(
        IStoryManager storyManager,
        IStoryOpenedStream storyOpenedStream,
        IStoryProvider storyProvider,
        IStoryStatusUpdateSystem statusUpdate,
        IMzLogger logger)
    {
        _storyManager = storyManager;
        _storyOpenedStream = storyOpenedStream;
        _storyProvider = storyProvider;
        _statusUpdate = statusUpdate;
        _logger = logger;
    }

    public void OpenStory(Guid storyId)
    {
        // The pattern fails for null as well as for a story of another type, so both end in this
        // error with nothing opened or published.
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

        // Opening closes the others; the opened story itself stands where its state says (a story left closed
        // earlier is the player's turn again).
        _statusUpdate.UpdateStatus(story);
        _storyOpenedStream.OnNext(story);
    }
}
