using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>Plain JSON for outside text: no type names, no references, bounded depth, dates left as strings.</summary>
public static class ChatCompletionJson
{
    public const int MaxDepth = 32;

    public static JsonSerializerSettings CreateSettings(int maxDepth = MaxDepth) => new()
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        MaxDepth = maxDepth,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <exception cref="JsonException">The text is not such JSON.</exception>
    public static T? Read<T>(string text, int maxDepth = MaxDepth) where T : class =>
        JsonConvert.DeserializeObject<T>(text, CreateSettings(maxDepth));
}
