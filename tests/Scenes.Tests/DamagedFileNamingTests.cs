/*
 * Starts a full run on damaged input and looks in its error log for the name of the damaged thing.
 * Each test works in its own temporary directory, one holding a save store and the other a copy of
 * the game content, and deletes it at the end even when an assertion fails.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>What the game logs about a file it cannot read names that file, so a player or a maintainer knows which
/// one to mend.</summary>
public sealed class DamagedFileNamingTests
{
    [Fact]
    public void An_unreadable_player_save_is_reported_with_the_store_file()
    {
        var data = Directory.CreateTempSubdirectory("pellorium-named-save-").FullName;
        try
        {
            var store = new KeyValueStore(data, "prefs", new StorageFileSystem(), TimeProvider.System, new MemoryLogger());
            // The value lacks its closing brace, and it is written through the store, so the
            // damage lies in the player data and not in the store's own format.
            store.SetString("PlayerData", "{ \"Money\": \"lots\" ");
            store.Save();

            // Declared inside the try block, so the run is disposed before the finally block
            // deletes the directory it uses.
            using var run = new SceneRun(SceneRun.ContentRoot, data);
            run.Frames(5);

            var complaint = Assert.Single(run.Errors(), entry => entry.Message.Contains("player data is not readable", StringComparison.Ordinal));
            Assert.Contains(Path.Combine(data, "prefs.kv"), complaint.Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    [Fact]
    public void A_localization_table_that_does_not_parse_is_reported_with_its_resource()
    {
        var content = Directory.CreateTempSubdirectory("pellorium-named-table-").FullName;
        try
        {
            // The whole content is copied so that overwriting the table below leaves
            // SceneRun.ContentRoot untouched.
            foreach (var file in Directory.EnumerateFiles(SceneRun.ContentRoot, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(content, Path.GetRelativePath(SceneRun.ContentRoot, file));
                // File.Copy does not create missing directories, so each target's directory is
                // made first.
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }

            var english = Path.Combine(content, "Json/Localization/Localization_English.json");
            File.WriteAllText(english, "{ \"stories.title\": 5 }");
            using var run = new SceneRun(content);
            run.Frames(5);

            Assert.Contains(run.Errors(), entry =>
                entry.Message.StartsWith("[Localization] Unable to read the localization table", StringComparison.Ordinal)
                && entry.Message.Contains("Localization_English", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }
}
