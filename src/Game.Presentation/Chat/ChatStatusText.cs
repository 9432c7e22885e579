using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The text key of where a story stands.</summary>
internal static class ChatStatusText
{
    public const string New = "chat.status.new";
    public const string WaitingService = "chat.status.waiting_service";
    public const string YourTurn = "chat.status.your_turn";
    public const string Finished = "chat.status.finished";

    public static string KeyOf(ICorvaneStoryModel story)
    {
        if (story.IsFinished)
        {
            return Finished;
        }

        if (story.RequestInProgress)
        {
            return WaitingService;
        }

        return story.Messages.Count == 0 ? New : YourTurn;
    }
}
