/*
 * One entry of a reply's choices; Message stays null when the JSON has none.
 */
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

public sealed class ChatCompletionChoice
{
    [JsonProperty("message")]
    public ChatCompletionMessage? Message { get; set; }
}
