using System.Globalization;
using MZ.Corvane.Logic.Services.Settings;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Chat.Completions;

/// <summary>
/// Reads the chat service's settings from the "chat" object of settings.json in the data directory, then lets
/// environment variables override each value. A missing or unreadable file leaves the defaults (no key: not set up);
/// values are never logged.
/// </summary>
public static class ChatServiceSettingsReader
{
    public const string SectionName = "chat";
    public const string KeyVariable = "PELLORIUM_CHAT_API_KEY";
    public const string BaseAddressVariable = "PELLORIUM_CHAT_BASE_ADDRESS";
    public const string ModelVariable = "PELLORIUM_CHAT_MODEL";
    public const string TimeoutVariable = "PELLORIUM_CHAT_TIMEOUT_SECONDS";

    private static readonly IReadOnlyList<(string Json, string Environment)> Names =
    [
        ("apiKey", KeyVariable),
        ("baseAddress", BaseAddressVariable),
        ("model", ModelVariable),
        ("timeoutSeconds", TimeoutVariable),
    ];

    public static ChatServiceSettings Read(string dataDirectory, Func<string, string?> environment, IMzLogger logger)
    {
        var values = SettingsFileSection.Read(dataDirectory, SectionName, Names, environment, logger,
            where => $"[Chat] {SettingsFileSection.FileName} could not be read{where}; the chat service is not set up", numbers: true);
        var defaults = new ChatServiceSettings();
        var seconds = double.TryParse(values.GetValueOrDefault("timeoutSeconds"), NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed) && parsed is > 0 and <= 600
            ? parsed
            : defaults.Timeout.TotalSeconds;
        return new ChatServiceSettings
        {
            OpenAiApiKey = values.GetValueOrDefault("apiKey", defaults.OpenAiApiKey).Trim(),
            BaseAddress = values.GetValueOrDefault("baseAddress", defaults.BaseAddress).Trim(),
            Model = values.GetValueOrDefault("model", defaults.Model).Trim(),
            Timeout = TimeSpan.FromSeconds(seconds),
        };
    }
}
