namespace MZ.Corvane.Data.Chat;

/// <summary>Where a chat story stands; the integer values are what the save stores.</summary>
public enum StoryStatusType
{
    None = 0,
    Closed = 1,
    WaitingUser = 2,
    WaitingBotResponse = 3,
    Finished = 4,
}
