using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>One (role, content) pair of a chat-completions request or reply.</summary>
public sealed class ChatCompletionMessage
{
    [JsonProperty("role")]
    public string? Role { get; set; }

    [JsonProperty("content")]
    public string? Content { get; set; }
}
