using System.Globalization;
using System.Text;
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// The save document of <see cref="PlayerData"/>: one JSON object, indented by two spaces, one key per saved member,
/// enumerations as integers, time spans as "d.hh:mm:ss.fffffff" (zero parts left out), times in the ISO 8601
/// round-trip form. No type names are written or read, so an edited save cannot name a class.
/// </summary>
public static class PlayerDataJson
{
    private const int MaxDepth = 64;

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(new JsonSerializerSettings
    {
        TypeNameHandling = TypeNameHandling.None,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Culture = CultureInfo.InvariantCulture,
        MaxDepth = MaxDepth,
        ContractResolver = new PlayerDataContractResolver(),
    });

    public static string Serialize(PlayerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var builder = new StringBuilder(4096);
        using (var stringWriter = new StringWriter(builder, CultureInfo.InvariantCulture))
        using (var writer = new JsonTextWriter(stringWriter) { Formatting = Formatting.Indented, Indentation = 2 })
        {
            Serializer.Serialize(writer, data);
        }

        return builder.ToString();
    }

    /// <summary>
    /// Fills the existing object from a saved document. A member whose key is absent keeps its value; a list or map
    /// member whose key is present gets exactly the saved entries, in saved order (null counts as none).
    /// </summary>
    /// <returns>What <see cref="PlayerDataRepair"/> had to mend, for the log.</returns>
    /// <exception cref="PlayerDataFormatException">The text is not one JSON object of the expected member types. The
    /// object may then hold part of the document; <see cref="ResetToDefaults"/> puts it back.</exception>
    public static IReadOnlyList<string> Fill(PlayerData target, string json)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (string.IsNullOrWhiteSpace(json))
        {
            throw new PlayerDataFormatException("The saved player data is empty");
        }

        try
        {
            using var reader = new JsonTextReader(new StringReader(json))
            {
                DateParseHandling = DateParseHandling.None,
                MaxDepth = MaxDepth,
            };
            if (!reader.Read() || reader.TokenType != JsonToken.StartObject)
            {
                throw new PlayerDataFormatException("The saved player data is a JSON " + reader.TokenType + ", not an object");
            }

            Serializer.Populate(reader, target);
            if (reader.Read())
            {
                throw new PlayerDataFormatException("The saved player data has text after its end");
            }
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or ArgumentException or OverflowException)
        {
            throw new PlayerDataFormatException("The saved player data is not readable: " + exception.Message, exception);
        }

        return PlayerDataRepair.Repair(target);
    }

    /// <summary>Sets every saved member back to the value of a new player; members that are not saved stay.</summary>
    public static void ResetToDefaults(PlayerData target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Fill(target, Serialize(new PlayerData(target.DefaultLanguage)));
    }
}
