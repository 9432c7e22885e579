/*
 * Translates between type names in the JSON and record classes, in both directions, for the
 * serializer that GameDataJson.CreateSettings sets up. One table feeds two dictionaries, so a name
 * that can be written can also be read back. A pair missing from the table makes either direction
 * throw, which stops the load or the write.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Settings;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// Maps the type names written in the game data to the record classes, and nothing else: the data file can be
/// edited by anyone, so a type name outside this list is refused instead of being created.
/// </summary>
public sealed class GameDataTypeBinder : ISerializationBinder
{
    public const string AssemblyName = "MZ.Corvane.Data";

    /// <summary>
    /// The names are fixed text of the file format and need not match the class's namespace:
    /// "Corvane.Data.GameSettings.GameSettings" stands for a class in MZ.Corvane.Data.Settings.
    /// Changing a name here makes files that carry the old one unreadable.
    /// </summary>
    private static readonly (string Name, Type Type)[] AllowedTypes =
    [
        ("Corvane.Data.Models.ScreenEntity", typeof(ScreenEntity)),
        ("Corvane.Data.Models.ScreenTransitionEntity", typeof(ScreenTransitionEntity)),
        ("Corvane.Data.Models.AreaClueHolderEntity", typeof(AreaClueHolderEntity)),
        ("Corvane.Data.Models.ScreenAdditionalState", typeof(ScreenAdditionalState)),
        ("Corvane.Data.Models.ClueEntity", typeof(ClueEntity)),
        ("Corvane.Data.Models.CraftRule", typeof(CraftRule)),
        ("Corvane.Data.Models.LocationEntity", typeof(LocationEntity)),
        ("Corvane.Data.Models.RiddleEntity", typeof(RiddleEntity)),
        ("Corvane.Data.Models.ReactionEntity", typeof(ReactionEntity)),
        ("Corvane.Data.Models.HintEntity", typeof(HintEntity)),
        ("Corvane.Data.Models.RewardEntity", typeof(RewardEntity)),
        ("Corvane.Data.Models.SuspectEntity", typeof(SuspectEntity)),
        ("Corvane.Data.Models.PurchaseEntity", typeof(PurchaseEntity)),
        ("MZ.Corvane.Data.Models.StoryEntity", typeof(StoryEntity)),
        ("Corvane.Data.GameSettings.GameSettings", typeof(GameSettings)),
    ];

    /// <summary>
    /// Names and types must both be unique in the table, since ToDictionary throws on a repeated
    /// key.
    /// </summary>
    private readonly Dictionary<string, Type> _typesByName = AllowedTypes.ToDictionary(t => t.Name, t => t.Type, StringComparer.Ordinal);
    private readonly Dictionary<Type, string> _namesByType = AllowedTypes.ToDictionary(t => t.Type, t => t.Name);

    public Type BindToType(string? assemblyName, string typeName)
    {
        // Assembly and type name must both match exactly, case included; a name without an
        // assembly is refused.
        if (string.Equals(assemblyName, AssemblyName, StringComparison.Ordinal) &&
            _typesByName.TryGetValue(typeName, out var type))
        {
            return type;
        }

        throw new JsonSerializationException($"Unable to use type '{typeName}, {assemblyName}': it is not a game-data record type");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        // The lookup takes the exact runtime type, so a subclass of a listed record needs its own
        // entry.
        if (!_namesByType.TryGetValue(serializedType, out typeName))
        {
            throw new JsonSerializationException($"Unable to write type '{serializedType.FullName}': it is not a game-data record type");
        }

        assemblyName = AssemblyName;
    }
}
