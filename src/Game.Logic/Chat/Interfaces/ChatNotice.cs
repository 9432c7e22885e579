namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>A notice for the chat screen: a localization key and, when it has one, a detail shown as plain text
/// after it (an error text of the service; never a key or an address).</summary>
public sealed class ChatNotice
{
    public ChatNotice(string key, string detail = "")
    {
        Key = key;
        Detail = detail;
    }

    public string Key { get; }

    public string Detail { get; }
}
