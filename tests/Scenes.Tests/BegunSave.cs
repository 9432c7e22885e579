using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A save in which the privacy policy was accepted, both demo stories have begun and today's daily reward is
/// already collected (its popup would cover what the tests tap; the daily reward's own tests set the date).</summary>
internal static class BegunSave
{
    public static void WriteIfMissing(string dataDirectory, ILogger logger)
    {
        if (!File.Exists(Path.Combine(dataDirectory, "prefs" + KeyValueStore.Extension)))
        {
            Write(dataDirectory, logger, _ => { });
        }
    }

    /// <summary>Writes the begun save with what <paramref name="prepare"/> adds to it, as a player's earlier play
    /// would have left it.</summary>
    public static void Write(string dataDirectory, ILogger logger, Action<PlayerData> prepare)
    {
        var data = new PlayerData
        {
            GlobalGameStarted = true,
            LastMigration = SaveConstants.LatestMigrationStep,
            DailyRewardNextDate = new DateTime(9000, 1, 1, 10, 0, 0, DateTimeKind.Unspecified),
        };
        data.StoriesData["story.pellory.varden"] = new StorySaveModel { GameStarted = true };
        data.StoriesData["story.pellory.harwen"] = new StorySaveModel { GameStarted = true };
        prepare(data);
        var store = new KeyValueStore(dataDirectory, "prefs", new StorageFileSystem(), TimeProvider.System, logger);
        store.SetString("PlayerData", PlayerDataJson.Serialize(data));
        store.Save();
    }
}
