using MZ.Corvane.Data.Player;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A settings switch is saved like a find: on the disk within the save delay, not only when the game quits,
/// so a kill right after flipping it keeps it.</summary>
public sealed class SettingsOnDiskTests
{
    [Theory]
    [InlineData("MusicRow", "Music")]
    [InlineData("SoundRow", "Sound")]
    public void A_flipped_switch_is_in_the_store_file_thirty_frames_later(string row, string member)
    {
        var data = Directory.CreateTempSubdirectory("pellorium-settings-disk-").FullName;
        try
        {
            using var run = new SceneRun(SceneRun.ContentRoot, data);
            run.OpenCaseOne();
            run.Tap(run.Find("Canvas/MainMenu/Tabs/SettingsTab"));
            var playerData = (IPlayerData)run.Runtime.Project.Container.Resolve(typeof(IPlayerData));
            var flipped = !(member == "Music" ? playerData.Music : playerData.Sound);

            run.Tap(run.Find("Canvas/MainMenu/Pages/Settings/" + row + "/Switch"));
            run.Frames(31);

            // A second store over the same folder reads the file, not the running game's memory.
            var onDisk = new KeyValueStore(data, "prefs", new StorageFileSystem(), TimeProvider.System, new MemoryLogger()).GetString("PlayerData");
            Assert.Contains($"\"{member}\": {(flipped ? "true" : "false")}", onDisk, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
