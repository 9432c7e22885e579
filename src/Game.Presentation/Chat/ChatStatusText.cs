using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The text key of where a story stands, read from its status (which the status update keeps).</summary>
internal static class ChatStatusText
{
    public const string New = "chat.status.new";
    public const string WaitingService = "chat.status.waiting_service";
    public const string YourTurn = "chat.status.your_turn";
    public const string Finished = "chat.status.finished";

    public static string KeyOf(ICorvaneStoryModel story) => story.Status switch
    {
        StoryStatusType.Finished => Finished,
        StoryStatusType.WaitingBotResponse => WaitingService,
        StoryStatusType.WaitingUser => YourTurn,

        // "Closed" only says another story is open: to the player such a story is new or theirs to go on with.
        _ => story.Messages.Count == 0 ? New : YourTurn,
    };
}
