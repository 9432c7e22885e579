using Newtonsoft.Json;

namespace MZ.Localization;

/// <summary>
/// Reads one flat JSON object of key to text. Any value that is not a string makes the whole text unreadable,
/// so a half-translated file never mixes in numbers or objects; a repeated key keeps its last text.
/// </summary>
public sealed class JsonLocalizationDictionaryParser : ILocalizationDictionaryParser
{
    public Dictionary<string, string>? Parse(string value)
    {
        try
        {
            return ParseStrict(value);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static Dictionary<string, string>? ParseStrict(string value)
    {
        using var reader = new JsonTextReader(new StringReader(value)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
        {
            return null;
        }

        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            if (reader.TokenType == JsonToken.EndObject)
            {
                return reader.Read() ? null : table;
            }

            if (reader.TokenType != JsonToken.PropertyName)
            {
                continue;
            }

            var key = (string)reader.Value!;
            if (!reader.Read() || reader.TokenType != JsonToken.String)
            {
                return null;
            }

            table[key] = (string)reader.Value!;
        }

        return null;
    }
}
