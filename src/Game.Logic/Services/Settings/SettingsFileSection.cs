using System.Globalization;
using MZ.Diagnostics;
using MZ.IO;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace MZ.Corvane.Logic.Services.Settings;

/// <summary>
/// One object of the user's settings.json in the data directory, with an environment variable overriding each
/// value. A missing file or section leaves the values out; an unreadable file is reported by position only, since
/// its text can hold keys. Values are never logged.
/// </summary>
public static class SettingsFileSection
{
    public const string FileName = "settings.json";

    /// <summary>The non-empty values of <paramref name="section"/>, by their JSON names, after the overrides.</summary>
    /// <param name="unreadable">Logged as a warning with the position when the file cannot be read.</param>
    /// <param name="numbers">Whether JSON numbers count as values too (as their invariant text); else strings only.</param>
    public static Dictionary<string, string> Read(
        string dataDirectory,
        string section,
        IReadOnlyList<(string Json, string Environment)> names,
        Func<string, string?> environment,
        IMzLogger logger,
        Func<string, string> unreadable,
        bool numbers = false)
    {
        var values = new Dictionary<string, string>();
        ReadFile(Path.Combine(dataDirectory, FileName), section, names, numbers, values, logger, unreadable);
        foreach (var (json, variable) in names)
        {
            if (environment(variable) is { Length: > 0 } value)
            {
                values[json] = value;
            }
        }

        return values;
    }

    private static void ReadFile(
        string path,
        string sectionName,
        IReadOnlyList<(string Json, string Environment)> names,
        bool numbers,
        Dictionary<string, string> values,
        IMzLogger logger,
        Func<string, string> unreadable)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            if (JObject.Parse(IOExtensions.ReadText(path))[sectionName] is not JObject section)
            {
                return;
            }

            foreach (var (json, _) in names)
            {
                if (section[json] is JValue token
                    && (token.Type == JTokenType.String || (numbers && token.Type is JTokenType.Integer or JTokenType.Float))
                    && Convert.ToString(token.Value, CultureInfo.InvariantCulture) is { Length: > 0 } text)
                {
                    values[json] = text;
                }
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException)
        {
            // The message can quote the file's text, which holds keys: only the position is reported.
            var where = exception is JsonReaderException reader ? $" at line {reader.LineNumber}" : string.Empty;
            logger.Warning(unreadable(where));
        }
    }
}
