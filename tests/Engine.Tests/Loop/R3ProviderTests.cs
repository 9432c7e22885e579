/*
 * Checks that R3 operators and plain timers follow the loop's clock when given the host's
 * providers. `TimeProvider` advances with frame time, `UpdateFrameProvider` counts frames and
 * `FixedFrameProvider` counts fixed steps. Each test subscribes first, then runs frames and
 * compares the frame number or the count of events. No real time has to pass, so the results do
 * not depend on the machine's speed.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using R3;

namespace Pellorium.Engine.Tests.Loop;

public sealed class R3ProviderTests
{
    /// <summary>
    /// A frame lasts 1/60 s, so 0.5 s is reached after 30 frames and 1 s after 60. A time of 0.01 s
    /// is shorter than one frame and fires in the next.
    /// </summary>
    [Theory]
    [InlineData(0.5, 30)]
    [InlineData(1.0, 60)]
    [InlineData(0.01, 1)]
    public void Timer_on_the_loop_time_provider_fires_on_the_frame_its_time_is_reached(double seconds, int framesLater)
    {
        using var host = new HeadlessHost();
        // Runs one frame first so that the subscription is made at a running clock and the result
        // has to be relative to it.
        host.Step();
        var subscribedAt = host.Clock.FrameCount;
        long firedAt = -1;
        var firedOnLoop = false;
        using var subscription = Observable.Timer(TimeSpan.FromSeconds(seconds), host.TimeProvider).Subscribe(_ =>
        {
            firedAt = host.Clock.FrameCount;
            firedOnLoop = SynchronizationContext.Current == host.Context;
        });

        // Three frames more than needed, so a timer that fires late is recorded with its wrong
        // frame instead of leaving -1.
        host.RunFrames(framesLater + 3);

        Assert.Equal(subscribedAt + framesLater, firedAt);
        Assert.True(firedOnLoop);
    }

    [Fact]
    public void Interval_on_the_loop_time_provider_fires_once_per_period_even_within_one_long_frame()
    {
        using var host = new HeadlessHost();
        var ticks = 0;
        using var subscription = Observable.Interval(TimeSpan.FromSeconds(0.1), host.TimeProvider).Subscribe(_ => ticks++);

        host.Frame(0.35f);

        // Periods end at 0.1, 0.2 and 0.3 s inside the single 0.35 s frame. All three are
        // delivered, not merged into one.
        Assert.Equal(3, ticks);
    }

    /// <summary>
    /// Counts whole frames from the subscription: subscribed at frame 1, a value of 3 fires in
    /// frame 4.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(30)]
    public void TimerFrame_on_the_update_provider_fires_after_that_many_frames(int frames)
    {
        using var host = new HeadlessHost();
        host.Step();
        var subscribedAt = host.Clock.FrameCount;
        long firedAt = -1;
        using var subscription = Observable.TimerFrame(frames, host.UpdateFrameProvider)
            .Subscribe(_ => firedAt = host.Clock.FrameCount);

        host.RunFrames(frames + 3);

        Assert.Equal(subscribedAt + frames, firedAt);
    }

    [Fact]
    public void EveryUpdate_on_the_fixed_provider_ticks_once_per_fixed_step()
    {
        using var host = new HeadlessHost();
        host.Clock.FixedDeltaTime = 0.02f;
        var steps = 0;
        using var subscription = Observable.EveryUpdate(host.FixedFrameProvider).Subscribe(_ => steps++);

        host.RunFrames(60);

        // 60 frames of 1/60 s make 1 s, which holds 50 fixed steps of 0.02 s. Ticking once per
        // frame would give 60.
        Assert.Equal(50, steps);
    }

    [Fact]
    public void A_throwing_timer_callback_is_logged_and_later_timers_still_fire()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        var fired = false;
        // Both timers are one-shot and due at 0.01 s, so a single frame of 1/60 s reaches both.
        // The failing one is created first, to show that it does not keep the other from firing.
        using var broken = host.TimeProvider.CreateTimer(_ => throw new InvalidOperationException("timer"), null,
            TimeSpan.FromSeconds(0.01), Timeout.InfiniteTimeSpan);
        using var healthy = host.TimeProvider.CreateTimer(_ => fired = true, null,
            TimeSpan.FromSeconds(0.01), Timeout.InfiniteTimeSpan);

        host.Step();

        Assert.True(fired);
        Assert.IsType<InvalidOperationException>(Assert.Single(logger.OfLevel(LogLevel.Error)).Exception);
    }
}
