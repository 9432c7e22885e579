/*
 * Checks that a save which cannot be parsed is copied to a backup key, reported once and followed
 * by a fresh install. Each test stores the document first and then starts a scene, which reads it.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class UnreadableSaveTests
{
    /// <summary>
    /// The suffix is a UTC time to the second, so the tests find the backup only if it equals the
    /// time on the run's clock.
    /// </summary>
    private const string BackupKey = SaveConstants.UnreadableDocumentKeyPrefix + "20260304T050607Z";

    [Theory]
    [InlineData("{\"Money\": 5, \"OpenedLocations\": [\"Office\", \"Ha")]
    [InlineData("not a save")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"Money\": 5} trailing")]
    [InlineData("{\"Money\": 5, \"OpenedLocations\": 7}")]
    [InlineData("{\"Money\": 5, \"_clues\": [{\"ClueId\": \"a\", \"Amount\": \"many\"}]}")]
    [InlineData("{\"Money\": \"lots\"}")]
    public void An_unreadable_document_is_kept_reported_and_the_game_starts_fresh(string document)
    {
        var run = new SaveRun();
        run.Storage.SetString(SaveConstants.PlayerDataKey, document);

        using var scene = run.StartScene([new RecordingHandler("a", run.Journal)]);
        run.Frames.Advance(30);

        Assert.Equal(document, run.Storage.Disk[BackupKey]);
        Assert.IsType<PlayerDataFormatException>(Assert.Single(run.ExceptionHandler.Exceptions));
        Assert.Contains(BackupKey, run.ExceptionHandler.Exceptions[0].Message, StringComparison.Ordinal);
        // The pre hook has already run when the load fails; the install path then takes over, so
        // post is absent.
        Assert.Equal(["a.pre", "a.install", "a.session 1"], run.Journal);
        // Money is 0 even for documents that begin with a valid Money of 5, so no half-read value
        // stays behind.
        Assert.Equal((0, 1), (run.PlayerData.Money, run.PlayerData.SessionNumber));
        Assert.Equal(["Office"], run.PlayerData.OpenedLocations);
        Assert.Empty(run.PlayerData.Clues);
        var fresh = new PlayerData();
        PlayerDataJson.Fill(fresh, run.Storage.Disk[SaveConstants.PlayerDataKey]);
        Assert.Equal(0, fresh.Money);
    }

    [Fact]
    public void A_second_unreadable_document_in_the_same_second_gets_a_key_of_its_own()
    {
        var run = new SaveRun();
        run.Storage.SetString(BackupKey, "older");
        run.Storage.SetString(SaveConstants.PlayerDataKey, "newer");

        using var scene = run.StartScene();

        Assert.Equal("older", run.Storage.Disk[BackupKey]);
        // A taken backup key is left as it is, and the new copy gets a counter after it.
        Assert.Equal("newer", run.Storage.Disk[BackupKey + "-1"]);
    }
}
