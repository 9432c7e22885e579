using System.Reflection;
using System.Text;
using MZ.Encryption;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace Pellorium.ContentFuzz;

/// <summary>
/// The two save files a player's data folder holds, and how a case damages them: the settings store (prefs.kv) as
/// bytes or through the player-data document inside it, and the scrambled context save (GameSave) as bytes or
/// through its JSON. After the run, <see cref="Kept"/> says whether the damaged bytes survived a load that refused them.
/// </summary>
internal static class SaveTargets
{
    public const string Store = "prefs.kv";
    public const string ContextSave = "GameSave";
    public const string PlayerDataKey = "PlayerData";

    public static readonly string[] Targets = [Store, Store + " PlayerData", ContextSave, ContextSave + " JSON"];

    /// <summary>A scrambled context save holding one chat story with its messages, suspects and open choice.</summary>
    public static void WriteContextSave(string dataDirectory)
    {
        var id = "1b4f9a52-3c1e-4c55-9d5e-5a9e33b2c0aa";
        var json = "[{\"$type\":\"MZ.Corvane.Data.Chat.Saves.StoriesContextSave, MZ.Corvane.Data\",\"CurrentStory\":\"" + id + "\",\"CorvaneStories\":[{" +
            "\"Guid\":\"" + id + "\",\"Title\":\"The lighthouse\",\"Messages\":[" +
            "{\"Guid\":\"5a0c6c2e-8c3e-4a0b-9a51-0b1f2a3c4d5e\",\"SelectedSuspect\":\"00000000-0000-0000-0000-000000000000\",\"Author\":0,\"PureMessage\":\"The fog rolls in.\",\"DisplayMessage\":\"The fog rolls in.\",\"Choices\":[\"Look around\",\"Ask Ada\"]}," +
            "{\"Guid\":\"6b1d7d3f-9d4f-4b1c-8b62-1c2f3b4d5e6f\",\"SelectedSuspect\":\"00000000-0000-0000-0000-000000000000\",\"Author\":1,\"PureMessage\":\"Look around\",\"DisplayMessage\":\"Look around\",\"Choices\":[]}]," +
            "\"IsFinished\":false,\"CurrentChoice\":{\"CurrentChoice\":\"Ask Ada\",\"ChoiceType\":0,\"Format\":\"{0}\"},\"Entity\":\"story.lighthouse\"," +
            "\"Description\":\"A keeper fell.\",\"SelectedSuspect\":\"7c2e8e4a-ae5a-4c2d-9c73-2d3a4c5e6f70\",\"Suspects\":[" +
            "{\"Guid\":\"7c2e8e4a-ae5a-4c2d-9c73-2d3a4c5e6f70\",\"Name\":\"Ada Crane\",\"Relationship\":\"sister\",\"Age\":41,\"HairColor\":\"grey\",\"Sex\":\"female\"}]," +
            "\"Motive\":\"An inheritance.\",\"Details\":\"The lamp was out.\",\"Status\":1,\"CaseParsed\":true}]}]";
        File.WriteAllText(Path.Combine(dataDirectory, ContextSave), Scramble(json));
    }

    /// <summary>Damages one target in <paramref name="dataDirectory"/>; the damaged file's bytes and what was done.</summary>
    public static (byte[] Damaged, string Mutation) Damage(string dataDirectory, string target, Mutator mutator)
    {
        var storePath = Path.Combine(dataDirectory, Store);
        var savePath = Path.Combine(dataDirectory, ContextSave);
        switch (target)
        {
            case Store + " PlayerData":
                var store = Open(dataDirectory);
                var (document, mutation) = mutator.Mutate(Encoding.UTF8.GetBytes(store.GetString(PlayerDataKey)), ".json");
                store.SetString(PlayerDataKey, Encoding.UTF8.GetString(document));
                store.Save();
                return (File.ReadAllBytes(storePath), mutation);
            case ContextSave + " JSON":
                var (json, jsonMutation) = mutator.Mutate(Encoding.UTF8.GetBytes(Scramble(File.ReadAllText(savePath))), ".json");
                File.WriteAllText(savePath, Scramble(Encoding.UTF8.GetString(json)));
                return (File.ReadAllBytes(savePath), jsonMutation);
            default:
                var path = target == Store ? storePath : savePath;
                var (bytes, rawMutation) = mutator.Mutate(File.ReadAllBytes(path), target == Store ? ".txt" : ".bin");
                File.WriteAllBytes(path, bytes);
                return (bytes, rawMutation);
        }
    }

    /// <summary>Whether the damaged file survived: unchanged, or kept beside it (a "prefs.kv.bad-…" or
    /// "GameSave.damaged" file), or, for the player data, kept as a "PlayerData.bad-…" entry of the store.</summary>
    public static bool Kept(string dataDirectory, string target, byte[] damaged)
    {
        var name = target.StartsWith(Store, StringComparison.Ordinal) ? Store : ContextSave;
        var text = Encoding.UTF8.GetString(damaged);
        foreach (var file in Directory.EnumerateFiles(dataDirectory, name + "*"))
        {
            var bytes = File.ReadAllBytes(file);
            if (bytes.AsSpan().SequenceEqual(damaged) || Encoding.UTF8.GetString(bytes) == text)
            {
                return true;
            }
        }

        if (name != Store)
        {
            return false;
        }

        // The damaged document inside the damaged store file: kept as an entry when only the document was refused.
        var scratch = Directory.CreateTempSubdirectory("pellorium-fuzz-kv-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(scratch, Store), damaged);
            var damagedStore = Open(scratch);
            if (!damagedStore.HasKey(PlayerDataKey))
            {
                return false;
            }

            var wanted = damagedStore.GetString(PlayerDataKey);
            return Entries(Open(dataDirectory)).Any(entry => entry.Value == wanted && (entry.Key == PlayerDataKey || entry.Key.StartsWith(PlayerDataKey + ".bad-", StringComparison.Ordinal)));
        }
        finally
        {
            Directory.Delete(scratch, recursive: true);
        }
    }

    private static KeyValueStore Open(string directory) =>
        new(directory, Path.GetFileNameWithoutExtension(Store), new StorageFileSystem(), TimeProvider.System, new MemoryLogger());

    /// <summary>Every key and text the store holds; the store offers no listing, so its map is read directly.</summary>
    private static IEnumerable<(string Key, string Value)> Entries(KeyValueStore store)
    {
        var entries = (System.Collections.IDictionary)typeof(KeyValueStore).GetField("_entries", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(store)!;
        foreach (System.Collections.DictionaryEntry entry in entries)
        {
            yield return ((string)entry.Key, (string)entry.Value!.GetType().GetProperty("Text")!.GetValue(entry.Value)!);
        }
    }

    private static string Scramble(string text) => EncryptionExtension.EncryptDecrypt(new StringBuilder(), text, MZ.Encryption.ScrambleSettings.DefaultKey);
}
