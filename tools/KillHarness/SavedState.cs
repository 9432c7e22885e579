using System.Text.Json;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace Pellorium.KillHarness;

/// <summary>What a store file on the disk holds, read with the game's own store so that "complete" means what the
/// game would accept on its next start; a player-data document without its session number and play time is not a
/// complete save.</summary>
public sealed record SavedState(int SessionNumber, TimeSpan PlayTime, string PlayerData, int Finds, int Answers)
{
    public const string StoreName = "prefs";
    private const string PlayerDataKey = "PlayerData";

    /// <summary>Null when the file does not exist; throws <see cref="InvalidDataException"/> when it is not a
    /// complete document.</summary>
    public static SavedState? Read(string dataDirectory, string scratchDirectory)
    {
        var path = Path.Combine(dataDirectory, StoreName + KeyValueStore.Extension);
        if (!File.Exists(path))
        {
            return null;
        }

        // The store moves a damaged file aside, so it reads a copy and the evidence stays where the game left it.
        Directory.CreateDirectory(scratchDirectory);
        foreach (var stale in Directory.GetFiles(scratchDirectory))
        {
            File.Delete(stale);
        }

        File.Copy(path, Path.Combine(scratchDirectory, StoreName + KeyValueStore.Extension));
        var logger = new MemoryLogger();
        var store = new KeyValueStore(scratchDirectory, StoreName, new StorageFileSystem(), TimeProvider.System, logger);
        var errors = logger.OfLevel(LogLevel.Error);
        if (errors.Count > 0)
        {
            throw new InvalidDataException(errors[0].Message);
        }

        var json = store.GetString(PlayerDataKey);
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            var playTime = TimeSpan.Parse(root.GetProperty("PlayTime").GetString() ?? "", System.Globalization.CultureInfo.InvariantCulture);
            return new SavedState(root.GetProperty("SessionNumber").GetInt32(), playTime, json,
                Count(root, "_collectedClues"), Count(root, "CompletedRiddles"));
        }
        catch (Exception exception) when (exception is JsonException or KeyNotFoundException or FormatException or InvalidOperationException)
        {
            throw new InvalidDataException($"'{PlayerDataKey}' in {path} is not a complete save: {exception.Message}", exception);
        }
    }

    private static int Count(JsonElement root, string name) =>
        root.TryGetProperty(name, out var list) && list.ValueKind == JsonValueKind.Array ? list.GetArrayLength() : 0;

    public override string ToString() => $"session {SessionNumber}, play time {PlayTime}, {Finds} clues, {Answers} riddles solved";
}
