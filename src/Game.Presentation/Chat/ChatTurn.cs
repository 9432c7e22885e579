using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>What the player may do with the current story next.</summary>
internal static class ChatTurn
{
    /// <summary>The player's turn: neither closed for good nor awaiting the service (as its status says).</summary>
    public static bool IsPlayersTurn(ICorvaneStoryModel? story) =>
        story is { IsFinished: false, Status: not (StoryStatusType.Finished or StoryStatusType.WaitingBotResponse) };

    /// <summary>The last exchange got its reply, so a new question can follow it.</summary>
    public static bool IsAnswered(ICorvaneStoryModel story) =>
        story.Messages.Count > 0 && story.Messages[^1].Author == MessageAuthorType.ChatGpt;
}
