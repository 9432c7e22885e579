using MZ.Corvane.Logic.Chat.Completions.Models;
using MZ.Corvane.Logic.Chat.Interfaces;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>The player's chat-service settings; an empty key means the service is not set up.</summary>
public sealed class ChatServiceSettings : IOpenAiSettings
{
    public const string DefaultBaseAddress = "https://api.openai.com/v1/";
    public static readonly string DefaultModel = OpenAiModels.ChatGpt3_5Turbo;

    public string Id { get; init; } = "chat";

    public string OpenAiApiKey { get; init; } = string.Empty;

    public string BaseAddress { get; init; } = DefaultBaseAddress;

    public string Model { get; init; } = DefaultModel;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Never shows the key: the text can end up in a log.</summary>
    public override string ToString() => $"ChatServiceSettings(model {Model}, key {(OpenAiApiKey.Length == 0 ? "not set" : "set")})";
}
