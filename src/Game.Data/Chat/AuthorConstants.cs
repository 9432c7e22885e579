namespace MZ.Corvane.Data.Chat;

/// <summary>The role strings of the chat-completions service.</summary>
public static class AuthorConstants
{
    public const string System = "system";
    public const string User = "user";
    public const string Assistant = "assistant";
}
