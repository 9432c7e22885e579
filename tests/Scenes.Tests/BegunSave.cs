using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A save in which the privacy policy was accepted and both demo stories have begun.</summary>
internal static class BegunSave
{
    public static void WriteIfMissing(string dataDirectory, ILogger logger)
    {
        if (File.Exists(Path.Combine(dataDirectory, "prefs" + KeyValueStore.Extension)))
        {
            return;
        }

        var data = new PlayerData { GlobalGameStarted = true, LastMigration = SaveConstants.LatestMigrationStep };
        data.StoriesData["story.pellory.varden"] = new StorySaveModel { GameStarted = true };
        data.StoriesData["story.pellory.harwen"] = new StorySaveModel { GameStarted = true };
        var store = new KeyValueStore(dataDirectory, "prefs", new StorageFileSystem(), TimeProvider.System, logger);
        store.SetString("PlayerData", PlayerDataJson.Serialize(data));
        store.Save();
    }
}
