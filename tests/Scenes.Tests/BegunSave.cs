using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Diagnostics;
using Newtonsoft.Json.Linq;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A save in which the privacy policy was accepted, both demo stories have begun, today's daily reward is
/// already collected and every reward of the content was already earned, so neither popup covers what a test taps
/// (the daily reward's own tests set the date; reward tests clear <see cref="PlayerData.Rewards"/> in their own
/// preparation).</summary>
internal static class BegunSave
{
    private static readonly Lazy<string[]> ContentRewardIds = new(ReadRewardIds);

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
        data.Rewards.AddRange(ContentRewardIds.Value);
        prepare(data);
        var store = new KeyValueStore(dataDirectory, "prefs", new StorageFileSystem(), TimeProvider.System, logger);
        store.SetString("PlayerData", PlayerDataJson.Serialize(data));
        store.Save();
    }

    private static string[] ReadRewardIds()
    {
        var gameData = JObject.Parse(File.ReadAllText(Path.Combine(SceneRun.ContentRoot, "Json", "CorvaneGameData.json")));
        return gameData["Rewards"]!.Select(reward => (string)reward["Id"]!).ToArray();
    }
}
