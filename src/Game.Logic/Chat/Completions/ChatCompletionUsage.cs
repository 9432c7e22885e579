/*
 * Token counts of one reply, read from snake_case JSON names; a count the JSON leaves out stays 0,
 * and ToString joins all three.
 */
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

public sealed class ChatCompletionUsage
{
    [JsonProperty("prompt_tokens")]
    public int PromptTokens { get; set; }

    [JsonProperty("completion_tokens")]
    public int CompletionTokens { get; set; }

    [JsonProperty("total_tokens")]
    public int TotalTokens { get; set; }

    public override string ToString() => $"prompt {PromptTokens}, completion {CompletionTokens}, total {TotalTokens} tokens";
}
