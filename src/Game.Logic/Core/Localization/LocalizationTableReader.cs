/*
 * Turns a localization text into a dictionary with ordinal keys by walking its JSON tokens in
 * order. Read wraps ReadStrict so that the JSON reader's own errors also reach callers as
 * FormatException. The first fault ends the read, so no partial table is returned.
 */
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Core.Localization;

/// <summary>Reads one flat JSON object of key to text; anything else, a value that is not a string included, throws
/// <see cref="FormatException"/> with the reason.</summary>
internal static class LocalizationTableReader
{
    public static Dictionary<string, string> Read(string text)
    {
        try
        {
            return ReadStrict(text);
        }
        catch (JsonException exception)
        {
            throw new FormatException(exception.Message, exception);
        }
    }

    private static Dictionary<string, string> ReadStrict(string text)
    {
        // With date parsing on, a text that looks like an ISO date would arrive as a date token
        // and fail the string check below.
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
        {
            throw new FormatException("The text is not a JSON object");
        }

        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonToken.EndObject:
                    // Reads once more past the closing brace: trailing white space is accepted,
                    // anything further fails.
                    return reader.Read() ? throw new FormatException("The text goes on after the object's end") : table;
                case JsonToken.PropertyName:
                    var key = (string)reader.Value!;
                    if (!reader.Read() || reader.TokenType != JsonToken.String)
                    {
                        throw new FormatException("The value of '" + key + "' is not a string");
                    }

                    // A repeated key overwrites the earlier text: {"a":"1","a":"2"} gives "2" for
                    // a.
                    table[key] = (string)reader.Value!;
                    break;
            }
        }

        throw new FormatException("The object is not closed");
    }
}
