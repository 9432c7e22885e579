/*
 * Starts scenes of a fake run and checks, from the shared journal, in which order the install,
 * pre, migration, session and post hooks fire. A SaveRun holds one run's player data, storage,
 * frame clock and journal; StartScene starts a scene on it, and Next gives the following run.
 * Handlers builds recording handlers that write to the journal, and Read turns stored JSON back
 * into player data. A document must be in storage before StartScene, because the load has finished
 * when that call returns.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class StartUpSequenceTests
{
    [Fact]
    public void A_fresh_install_draws_groups_starts_session_one_and_saves_thirty_frames_later()
    {
        var run = new SaveRun();
        var handlers = Handlers(run, "a", "b");

        using var scene = run.StartScene(handlers, [new RecordingMigration(2, run.Journal)]);

        // The migration handed to the scene leaves no entry: a fresh install skips it and is
        // stamped with the latest step instead, as the last assertion shows.
        Assert.Equal(["a.install", "b.install", "a.session 1", "b.session 1"], run.Journal);
        Assert.True(run.PlayerData.SaveLoaded);
        Assert.True(run.GlobalContext.SessionStarted);
        // The save is delayed by 30 frames, so after 29 the key must still be missing and one more
        // frame writes it.
        run.Frames.Advance(29);
        Assert.False(run.Storage.Disk.ContainsKey(SaveConstants.PlayerDataKey));
        run.Frames.Advance(1);
        var saved = Read(run.Storage.Disk[SaveConstants.PlayerDataKey]);
        Assert.Equal((1, SaveConstants.LatestMigrationStep), (saved.SessionNumber, saved.LastMigration));
    }

    [Fact]
    public void A_saved_document_is_read_migrated_and_counted_then_the_handlers_run_in_order()
    {
        var run = new SaveRun();
        run.Storage.SetString(SaveConstants.PlayerDataKey, "{\"SessionNumber\": 4, \"Money\": 7}");
        var handlers = Handlers(run, "a", "b");

        using var scene = run.StartScene(handlers, [new RecordingMigration(2, run.Journal)]);

        Assert.Equal(
            ["a.pre", "b.pre", "migration 2", "a.session 5", "b.session 5", "a.post", "b.post"],
            run.Journal);
        // The document has no LastMigration, so the 2 here is the step of the one migration that
        // ran.
        Assert.Equal((7, 2, true), (run.PlayerData.Money, run.PlayerData.LastMigration, run.PlayerData.SaveLoaded));
    }

    [Fact]
    public void A_second_scene_of_the_run_reads_nothing_again_and_counts_no_second_session()
    {
        var run = new SaveRun();
        run.Storage.SetString(SaveConstants.PlayerDataKey, "{\"SessionNumber\": 4, \"Money\": 7}");
        run.StartScene(Handlers(run, "launcher")).Dispose();
        // These values differ from the loaded ones so that a second read would show up, as Money
        // 70 or session 41.
        run.Storage.SetString(SaveConstants.PlayerDataKey, "{\"SessionNumber\": 40, \"Money\": 70}");
        run.Journal.Clear();

        using var story = run.StartScene(Handlers(run, "story"), [new RecordingMigration(3, run.Journal)]);

        Assert.Equal(["story.pre", "migration 3", "story.session 5", "story.post"], run.Journal);
        Assert.Equal(7, run.PlayerData.Money);
    }

    [Fact]
    public void After_a_fresh_install_the_next_scene_of_the_run_loads_the_written_save_as_the_same_session()
    {
        var run = new SaveRun();
        var launcher = run.StartScene(Handlers(run, "launcher"));
        // Five frames are too few for the delayed save, so it is disposing the scene that writes
        // the document.
        run.Frames.Advance(5);
        launcher.Dispose();
        Assert.True(run.Storage.Disk.ContainsKey(SaveConstants.PlayerDataKey));
        run.Journal.Clear();

        using var story = run.StartScene(Handlers(run, "story"));

        Assert.Equal(["story.pre", "story.session 1", "story.post"], run.Journal);
    }

    [Fact]
    public void The_session_number_grows_by_one_per_run()
    {
        var first = new SaveRun();
        first.StartScene().Dispose();
        var second = first.Next();
        second.StartScene().Dispose();
        // Another scene of the same run must not raise the count, or the third run would start at
        // 4 instead of 3.
        second.StartScene().Dispose();
        var third = second.Next();

        using var scene = third.StartScene();

        Assert.Equal(1, Read(first.Storage.Disk[SaveConstants.PlayerDataKey]).SessionNumber);
        Assert.Equal(2, second.PlayerData.SessionNumber);
        Assert.Equal(3, third.PlayerData.SessionNumber);
    }

    [Theory]
    [InlineData(false, "install")]
    [InlineData(false, "session")]
    [InlineData(true, "pre")]
    [InlineData(true, "session")]
    [InlineData(true, "post")]
    public void A_throwing_handler_is_reported_and_the_others_still_run(bool saved, string hook)
    {
        var run = new SaveRun();
        if (saved)
        {
            run.Storage.SetString(SaveConstants.PlayerDataKey, "{}");
        }

        var handlers = Handlers(run, "a", "b");
        handlers[0].ThrowIn = hook;

        using var scene = run.StartScene(handlers);

        Assert.Single(run.ExceptionHandler.Exceptions);
        Assert.Contains("b." + hook, string.Join(",", run.Journal), StringComparison.Ordinal);
        // Two handlers with three hooks each give 6 entries for a loaded save, and two hooks each
        // give 4 for an install. The throwing call is counted too, so it is journaled before it
        // throws.
        Assert.Equal(saved ? 6 : 4, run.Journal.Count);
        Assert.True(run.PlayerData.SaveLoaded);
    }

    private static RecordingHandler[] Handlers(SaveRun run, params string[] names) =>
        names.Select(name => new RecordingHandler(name, run.Journal)).ToArray();

    private static PlayerData Read(string json)
    {
        var data = new PlayerData();
        PlayerDataJson.Fill(data, json);
        return data;
    }
}
