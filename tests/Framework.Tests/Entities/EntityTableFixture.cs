/*
 * Stores JSON tables in fake resources, where the load service and provider read them with the
 * same key that AddTable scrambles with.
 */
using System.Text;
using MZ.Encryption;
using MZ.Entities;
using MZ.Resources;

namespace MZ.Framework.Tests.Entities;

/// <summary>Scrambled tables in memory, read by the real loader and provider.</summary>
public sealed class EntityTableFixture
{
    public const string NoteType = "MZ.Framework.Tests.Entities.TestNote, MZ.Framework.Tests";
    public const string OptionsType = "MZ.Framework.Tests.Entities.TestOptions, MZ.Framework.Tests";

    public FakeResources Resources { get; } = new();

    /// <summary>
    /// Searches the test assembly alone, so the framework's trigger kind is absent.
    /// </summary>
    public IEntityKindProvider Kinds { get; } = EntityKindProvider.FromAssemblies(new[] { typeof(TestNote).Assembly });

    /// <summary>
    /// With scramble set to false the JSON is stored as it stands, without the scrambling step.
    /// </summary>
    public void AddTable(string fileName, string json, bool scramble = true) =>
        Resources.Texts["GameData/Runtime/" + fileName] =
            scramble ? EncryptionExtension.EncryptDecrypt(new StringBuilder(), json, ScrambleSettings.DefaultKey) : json;

    public GameDataLoadService LoadService() =>
        new(new TextLoadService(Resources, new ScrambleSettings()), Kinds);

    public GameDataProvider Provider() => new(LoadService(), Kinds);

    /// <summary>
    /// Values are inserted without JSON escaping, so the arguments must not hold quotes or
    /// backslashes.
    /// </summary>
    public static string Note(int id, string entityId, string text) =>
        "{\"$id\":\"" + id + "\",\"$type\":\"" + NoteType + "\",\"Id\":\"" + entityId + "\",\"Text\":\"" + text + "\"}";
}
