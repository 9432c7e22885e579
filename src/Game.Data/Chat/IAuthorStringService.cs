namespace MZ.Corvane.Data.Chat;

/// <summary>Maps message authors to the chat service's role strings and back (exact, case-sensitive).</summary>
public interface IAuthorStringService
{
    string GetString(MessageAuthorType author);

    MessageAuthorType GetAuthorType(string? role);
}
