using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace Pellorium.Benchmarks;

/// <summary>A save in which the privacy policy was accepted, both cases have begun and today's daily reward is taken,
/// so a case opens on its main menu with no popup over what the benchmarks tap.</summary>
internal static class BegunCaseSave
{
    public static void Write(string dataDirectory)
    {
        var data = new PlayerData
        {
            GlobalGameStarted = true,
            LastMigration = SaveConstants.LatestMigrationStep,
            DailyRewardNextDate = new DateTime(9000, 1, 1, 10, 0, 0, DateTimeKind.Unspecified),
        };
        data.StoriesData["story.pellory.varden"] = new StorySaveModel { GameStarted = true };
        data.StoriesData["story.pellory.harwen"] = new StorySaveModel { GameStarted = true };
        var store = new KeyValueStore(dataDirectory, "prefs", new StorageFileSystem(), TimeProvider.System, NullLogger.Instance);
        store.SetString("PlayerData", PlayerDataJson.Serialize(data));
        store.Save();
    }
}
