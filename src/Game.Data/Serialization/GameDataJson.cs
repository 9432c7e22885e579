using System.Text;
using MZ.Corvane.Data.Models;
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// The one JSON format of the game data, shared by the game's loader and the content tool so the two cannot drift:
/// record type names through the allow-list binder, "$id"/"$ref" identities, enumerations as integers and tap grids
/// as nested arrays.
/// </summary>
public static class GameDataJson
{
    public static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        PreserveReferencesHandling = PreserveReferencesHandling.Objects,
        SerializationBinder = new GameDataTypeBinder(),
        Converters = { new ClickAreaJsonConverter() },
        Formatting = Formatting.Indented,
        NullValueHandling = NullValueHandling.Ignore,
    };

    /// <summary>Fills <paramref name="target"/> from <paramref name="json"/>, takes out the entries no reader can use
    /// (<see cref="GameDataRepair"/>) and checks every tap grid's size. Throws on malformed text, a type outside the
    /// record types, or a grid of a size the game cannot map. Returns what was taken out, for the log.</summary>
    public static IReadOnlyList<string> Populate(string json, GameData target)
    {
        var settings = CreateSettings();
        settings.ReferenceResolverProvider = static () => new GameDataReadReferences();
        var serializer = JsonSerializer.Create(settings);
        using (var reader = new JsonTextReader(new StringReader(json)))
        {
            serializer.Populate(reader, target);
        }

        var repairs = GameDataRepair.RemoveBrokenEntries(target);
        ClickAreaShapeValidator.Validate(target);
        return repairs;
    }

    /// <summary>Writes the game data in the format <see cref="Populate"/> reads, with '\n' line ends.</summary>
    public static string Write(GameData data)
    {
        var serializer = JsonSerializer.Create(CreateSettings());
        var builder = new StringBuilder();
        using (var writer = new StringWriter(builder) { NewLine = "\n" })
        using (var jsonWriter = new JsonTextWriter(writer) { Formatting = Formatting.Indented, Indentation = 2 })
        {
            serializer.Serialize(jsonWriter, data);
        }

        builder.Append('\n');
        return builder.ToString();
    }
}
