using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>The reply: an error record, or the choices (the first one's message is the answer) and the usage.</summary>
public sealed class ChatCompletionResponse
{
    [JsonProperty("error")]
    public ChatCompletionError? Error { get; set; }

    [JsonProperty("choices")]
    public List<ChatCompletionChoice?>? Choices { get; set; }

    [JsonProperty("usage")]
    public ChatCompletionUsage? Usage { get; set; }
}
