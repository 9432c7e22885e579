using System.Collections;
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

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
    /// member whose key is present gets exactly the saved entries, in saved order, instead of the saved entries
    /// added to what it held (so a saved "Office" is not added beside the default "Office").
    /// </summary>
    /// <exception cref="PlayerDataFormatException">The text is not one JSON object of the expected member types. The
    /// object may then hold part of the document; <see cref="ResetToDefaults"/> puts it back.</exception>
    public static void Fill(PlayerData target, string json)
    {
        ArgumentNullException.ThrowIfNull(target);
        var document = ParseObject(json);
        try
        {
            ClearCollectionsIn(document, target);
            using var reader = document.CreateReader();
            Serializer.Populate(reader, target);
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidCastException or ArgumentException)
        {
            throw new PlayerDataFormatException("The saved player data has a member of the wrong shape: " + exception.Message, exception);
        }
    }

    /// <summary>Sets every saved member back to the value of a new player; members that are not saved stay.</summary>
    public static void ResetToDefaults(PlayerData target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Fill(target, Serialize(new PlayerData(target.DefaultLanguage)));
    }

    private static JObject ParseObject(string json)
    {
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
            var token = JToken.ReadFrom(reader);
            if (reader.Read())
            {
                throw new PlayerDataFormatException("The saved player data has text after its end");
            }

            return token as JObject
                   ?? throw new PlayerDataFormatException("The saved player data is a JSON " + token.Type + ", not an object");
        }
        catch (JsonException exception)
        {
            throw new PlayerDataFormatException("The saved player data is not readable JSON: " + exception.Message, exception);
        }
    }

    private static void ClearCollectionsIn(JObject document, PlayerData target)
    {
        var contract = (JsonObjectContract)Serializer.ContractResolver.ResolveContract(typeof(PlayerData));
        foreach (var property in document.Properties())
        {
            var member = contract.Properties.GetClosestMatchProperty(property.Name);
            if (member is not { Ignored: false, Readable: true } || member.ValueProvider is null)
            {
                continue;
            }

            // A reused collection is filled in place only from an array or object; anything else would be skipped
            // silently, losing the member's contents.
            switch (member.ValueProvider.GetValue(target))
            {
                case IList list:
                    Expect(property, JTokenType.Array);
                    list.Clear();
                    break;
                case IDictionary map:
                    Expect(property, JTokenType.Object);
                    map.Clear();
                    break;
            }
        }
    }

    private static void Expect(JProperty property, JTokenType type)
    {
        if (property.Value.Type != type && property.Value.Type != JTokenType.Null)
        {
            throw new PlayerDataFormatException(
                "The saved player data's '" + property.Name + "' is a JSON " + property.Value.Type + ", not " + type);
        }
    }
}
