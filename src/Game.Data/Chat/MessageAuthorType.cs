namespace MZ.Corvane.Data.Chat;

/// <summary>Who wrote a chat message; the integer values are what the save stores.</summary>
public enum MessageAuthorType
{
    None = 0,
    Player = 1,
    GameMaster = 2,
    ChatGpt = 3,
}
