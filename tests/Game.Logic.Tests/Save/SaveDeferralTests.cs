/*
 * Checks how the save system gathers save requests into one delayed write. A request on a scene's
 * stream waits thirty frames, and further requests in that time are dropped with a log line. A
 * flush or the scene's disposal writes at once. The tests advance fake frames by hand and count
 * the flushes of the fake storage, starting from a run that has no start-up write to disturb the
 * count.
 */
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

public sealed class SaveDeferralTests
{
    [Fact]
    public void Requests_within_thirty_frames_make_one_write_and_log_the_dropped_one()
    {
        var run = LoadedRun();
        using var scene = run.StartScene();

        scene.SaveStream.OnNext();
        run.Frames.Advance(10);
        run.PlayerData.Money = 12;
        scene.SaveStream.OnNext();
        // The wait runs from the first request and the second does not extend it: 10 and 19 frames
        // make 29, still without a write, and the next frame writes.
        run.Frames.Advance(19);
        Assert.Equal(0, run.Storage.Flushes);
        run.Frames.Advance(1);

        Assert.Equal(1, run.Storage.Flushes);
        // The money was changed after the first request, so this shows that the data is read when
        // it is written, not when the save is requested.
        Assert.Contains("\"Money\": 12", run.Storage.Disk[SaveConstants.PlayerDataKey], StringComparison.Ordinal);
        Assert.Equal([SaveConstants.AlreadyInProgressMessage], run.Logger.Infos);
        scene.SaveStream.OnNext();
        run.Frames.Advance(30);
        Assert.Equal(2, run.Storage.Flushes);
    }

    [Fact]
    public void Each_scene_has_its_own_pending_write()
    {
        var run = LoadedRun();
        using var first = run.StartScene();
        using var second = run.StartScene();

        first.SaveStream.OnNext();
        second.SaveStream.OnNext();
        run.Frames.Advance(30);

        // No dropped-request line: the second scene's request is not taken for a repeat of the
        // first's, although both share one run and one storage.
        Assert.Empty(run.Logger.Infos);
        Assert.Equal(2, run.Storage.Flushes);
    }

    [Fact]
    public void Disposing_the_scene_writes_a_pending_save_at_once_and_only_once()
    {
        var run = LoadedRun();
        var scene = run.StartScene();
        scene.SaveStream.OnNext();
        run.Frames.Advance(3);
        // Changed while the save is pending, so the write made on disposal must pick it up.
        run.PlayerData.Money = 30;

        scene.Dispose();
        // Neither this late request nor the frames after it may add a second write.
        scene.SaveStream.OnNext();
        run.Frames.Advance(60);

        Assert.Equal(1, run.Storage.Flushes);
        Assert.Contains("\"Money\": 30", run.Storage.Disk[SaveConstants.PlayerDataKey], StringComparison.Ordinal);
    }

    [Fact]
    public void Flushing_writes_now_and_leaves_nothing_pending()
    {
        var run = LoadedRun();
        using var scene = run.StartScene();
        scene.SaveStream.OnNext();

        scene.SaveSystem.FlushPendingSave();
        // The second call finds nothing pending and must not write, and neither may the thirtieth
        // frame of the original request.
        scene.SaveSystem.FlushPendingSave();
        run.Frames.Advance(30);

        Assert.Equal(1, run.Storage.Flushes);
        Assert.False(scene.SaveSystem.HasPendingSave);
    }

    [Fact]
    public void A_failed_write_is_logged_and_the_next_request_writes_again()
    {
        var run = LoadedRun();
        using var scene = run.StartScene();
        run.Storage.FailFlushes = true;
        scene.SaveStream.OnNext();
        run.Frames.Advance(30);

        Assert.Contains(run.Logger.Errors, line => line.StartsWith("[Save] Unable to write the player data", StringComparison.Ordinal));
        run.Storage.FailFlushes = false;
        scene.SaveStream.OnNext();
        run.Frames.Advance(30);
        // The failed flush left Disk empty, so the key can only come from the second write. This
        // shows that a failure does not leave the system stuck as pending.
        Assert.True(run.Storage.Disk.ContainsKey(SaveConstants.PlayerDataKey));
    }

    /// <summary>A run whose first scene's start-up write (the counted session) is already done.</summary>
    private static SaveRun LoadedRun()
    {
        var run = new SaveRun();
        // Set in memory without a flush, so the flush count still starts at zero. This and the
        // session flag must be in place before a scene starts.
        run.Storage.SetString(SaveConstants.PlayerDataKey, "{}");
        run.GlobalContext.SessionStarted = true;
        return run;
    }
}
