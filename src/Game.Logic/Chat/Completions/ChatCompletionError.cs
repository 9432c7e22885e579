/*
 * The error record of a reply; HttpChatCompletionsClient also builds one itself when a failed HTTP
 * status comes without one.
 */
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

public sealed class ChatCompletionError
{
    [JsonProperty("type")]
    public string? Type { get; set; }

    [JsonProperty("message")]
    public string? Message { get; set; }

    [JsonProperty("code")]
    public string? Code { get; set; }
}
