/*
 * Builds chat messages for each kind of author; the public methods only choose the author, texts
 * and suspect, and all go through Create.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class ChatMessageFactory : IChatMessageFactory
{
    public IChatMessageModel CreateGptMessage(string text, Guid suspectId) => Create(MessageAuthorType.ChatGpt, text, text, suspectId);

    public IChatMessageModel CreatePlayerMessage(string text, Guid suspectId) => Create(MessageAuthorType.Player, text, text, suspectId);

    public IChatMessageModel CreatePlayerMessage(string text, string display, Guid suspectId) =>
        Create(MessageAuthorType.Player, text, display, suspectId);

    public IChatMessageModel CreateGameMasterMessage(string text) => Create(MessageAuthorType.GameMaster, text, text, Guid.Empty);

    /// <summary>
    /// Choices is left null here, whereas the save factory's blank message starts with an empty
    /// list.
    /// </summary>
    private static ChatMessageModel Create(MessageAuthorType author, string text, string display, Guid suspectId) => new()
    {
        Guid = Guid.NewGuid(),
        SelectedSuspect = suspectId,
        Author = author,
        PureMessage = text,
        DisplayMessage = display,
    };
}
