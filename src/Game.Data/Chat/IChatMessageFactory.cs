namespace MZ.Corvane.Data.Chat;

/// <summary>Makes messages with fresh ids; the sent and the shown text are the same unless given apart.</summary>
public interface IChatMessageFactory
{
    IChatMessageModel CreateGptMessage(string text, Guid suspectId);

    IChatMessageModel CreatePlayerMessage(string text, Guid suspectId);

    /// <summary>A player message whose row shows <paramref name="display"/> while the service gets <paramref name="text"/>.</summary>
    IChatMessageModel CreatePlayerMessage(string text, string display, Guid suspectId);

    IChatMessageModel CreateGameMasterMessage(string text);
}
