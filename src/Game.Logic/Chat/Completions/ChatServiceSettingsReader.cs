using System.Globalization;
using MZ.Corvane.Logic.Services.Settings;
using MZ.Diagnostics;
using MZ.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    private static readonly (string Json, string Environment)[] Names =
    [
        ("apiKey", KeyVariable),
        ("baseAddress", BaseAddressVariable),
        ("model", ModelVariable),
        ("timeoutSeconds", TimeoutVariable),
    ];

    public static ChatServiceSettings Read(string dataDirectory, Func<string, string?> environment, IMzLogger logger)
    {
        var values = new Dictionary<string, string>();
        ReadFile(Path.Combine(dataDirectory, ServicesSettingsReader.FileName), values, logger);
        foreach (var (json, variable) in Names)
        {
            if (environment(variable) is { Length: > 0 } value)
            {
                values[json] = value;
            }
        }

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

    private static void ReadFile(string path, Dictionary<string, string> values, IMzLogger logger)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            if (JObject.Parse(IOExtensions.ReadText(path))[SectionName] is not JObject section)
            {
                return;
            }

            foreach (var (json, _) in Names)
            {
                if (section[json] is JValue { Type: JTokenType.String or JTokenType.Integer or JTokenType.Float } token
                    && Convert.ToString(token.Value, CultureInfo.InvariantCulture) is { Length: > 0 } text)
                {
                    values[json] = text;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            // The message can quote the file's text, which holds the key: only the position is reported.
            var where = exception is JsonReaderException reader ? $" at line {reader.LineNumber}" : string.Empty;
            logger.Warning($"[Chat] {ServicesSettingsReader.FileName} could not be read{where}; the chat service is not set up");
        }
    }
}
