using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>The request: the model and the whole conversation; the service's defaults hold for the rest.</summary>
public sealed class ChatCompletionRequest
{
    [JsonProperty("model")]
    public string Model { get; set; } = string.Empty;

    [JsonProperty("messages")]
    public List<ChatCompletionMessage> Messages { get; set; } = [];
}
