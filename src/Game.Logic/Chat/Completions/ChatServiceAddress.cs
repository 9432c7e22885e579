using System.Net;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>Which base addresses the key may be sent to: https anywhere, plain http only to this machine.</summary>
public static class ChatServiceAddress
{
    public const string CompletionsPath = "chat/completions";

    /// <summary>The completions endpoint under the base address, or null when the address is refused.</summary>
    public static Uri? CompletionsUri(string? baseAddress)
    {
        if (!Uri.TryCreate(baseAddress, UriKind.Absolute, out var uri) || !IsAllowed(uri) || uri.UserInfo.Length > 0)
        {
            return null;
        }

        var text = uri.GetLeftPart(UriPartial.Path);
        return new Uri(new Uri(text.EndsWith('/') ? text : text + "/"), CompletionsPath);
    }

    public static bool IsAllowed(Uri uri) =>
        uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri));

    private static bool IsLoopback(Uri uri) =>
        string.Equals(uri.Host, "localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
