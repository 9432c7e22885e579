using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat;

/// <summary>
/// A finished story stays finished; one awaiting the service waits for it; one with messages waits for the player.
/// A story with no messages yet keeps what it has, since "closed" (another story is open) is not read from its state.
/// </summary>
internal sealed class StoryStatusUpdateSystem : IStoryStatusUpdateSystem
{
    private readonly IStoryManager _storyManager;

    public StoryStatusUpdateSystem(IStoryManager storyManager) => _storyManager = storyManager;

    public StoryStatusType UpdateStatus(ICorvaneStoryModel story)
    {
        var status = story switch
        {
            { IsFinished: true } => StoryStatusType.Finished,
            { RequestInProgress: true } => StoryStatusType.WaitingBotResponse,
            { Messages.Count: > 0 } => StoryStatusType.WaitingUser,
            _ => story.Status,
        };
        if (status != story.Status)
        {
            _storyManager.SetStatus(story, status);
        }

        return status;
    }
}
