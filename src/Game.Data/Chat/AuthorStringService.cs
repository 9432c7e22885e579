/*
 * Translates message authors to the chat service's role strings and back through two mirrored
 * switches; a new author needs an arm in both.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class AuthorStringService : IAuthorStringService
{
    public string GetString(MessageAuthorType author) => author switch
    {
        MessageAuthorType.Player => AuthorConstants.User,
        MessageAuthorType.GameMaster => AuthorConstants.System,
        MessageAuthorType.ChatGpt => AuthorConstants.Assistant,
        _ => string.Empty,
    };

    /// <summary>
    /// Null, an unknown role or different casing such as "User" gives None.
    /// </summary>
    public MessageAuthorType GetAuthorType(string? role) => role switch
    {
        AuthorConstants.User => MessageAuthorType.Player,
        AuthorConstants.Assistant => MessageAuthorType.ChatGpt,
        AuthorConstants.System => MessageAuthorType.GameMaster,
        _ => MessageAuthorType.None,
    };
}
