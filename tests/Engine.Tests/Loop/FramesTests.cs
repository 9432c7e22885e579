/*
 * Checks the awaitable frame waits: which frame a delay resumes in, where an end-of-frame wait
 * resumes, and how cancellation ends a wait. The tests start an async local function from inside
 * the loop, run a fixed number of frames, and compare the `FrameCount` values it noted. In the
 * cancellation test the delay is instead created directly by the test and its task inspected.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Tests.Loop;

public sealed class FramesTests
{
    /// <summary>
    /// A delay of 0 behaves like 1: both resume in the next frame, never in the one that made the
    /// call. A delay of 30 started in frame 1 resumes in frame 31.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(30, 30)]
    public void Delay_resumes_on_exactly_the_target_frame_on_the_loop(int delay, int expectedFramesLater)
    {
        using var host = new HeadlessHost();
        long startFrame = -1, resumedFrame = -1;
        SynchronizationContext? resumedContext = null;
        // Posting makes the wait begin inside a frame with the loop's context current, which is
        // what brings the code after the await back to that context.
        host.Context.Post(_ => Wait().Forget(NullLogger.Instance), null);

        // The five spare frames let a late resume show up as a wrong frame number.
        host.RunFrames(expectedFramesLater + 5);

        Assert.Equal(startFrame + expectedFramesLater, resumedFrame);
        Assert.Same(host.Context, resumedContext);
        Assert.Equal(0, host.Frames.PendingCount);
        return;

        async Task Wait()
        {
            startFrame = host.Clock.FrameCount;
            await host.Frames.Delay(delay);
            resumedFrame = host.Clock.FrameCount;
            resumedContext = SynchronizationContext.Current;
        }
    }

    [Fact]
    public void EndOfFrame_resumes_before_end_of_frame_callbacks_and_a_wait_made_there_goes_to_the_next_frame()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        host.Loop.Add(FramePhase.EndOfFrame, new ActionCallback(_ => log.Add($"callback {host.Clock.FrameCount}")));
        // The tick callback runs in both frames, so the flag keeps a second wait from being
        // started.
        var started = false;
        host.Loop.Add(FramePhase.Tick, new ActionCallback(_ =>
        {
            if (!started)
            {
                started = true;
                Wait().Forget(NullLogger.Instance);
            }
        }));

        host.RunFrames(2);

        // The second wait is made while frame 1 is already resuming its end-of-frame waits, so it
        // belongs to frame 2. In each frame the wait resumes ahead of the registered callback.
        Assert.Equal(["wait 1", "callback 1", "again 2", "callback 2"], log);
        return;

        async Task Wait()
        {
            await host.Frames.EndOfFrame();
            log.Add($"wait {host.Clock.FrameCount}");
            await host.Frames.EndOfFrame();
            log.Add($"again {host.Clock.FrameCount}");
        }
    }

    [Fact]
    public void A_cancelled_delay_ends_the_wait_as_cancelled()
    {
        using var host = new HeadlessHost();
        using var cancellation = new CancellationTokenSource();
        var task = host.Frames.Delay(10, cancellation.Token);

        host.Step();
        cancellation.Cancel();

        // No frame runs between `Cancel` and this check, so the task has to end at the
        // cancellation itself and not at the next frame.
        Assert.True(task.IsCanceled);
    }
}
