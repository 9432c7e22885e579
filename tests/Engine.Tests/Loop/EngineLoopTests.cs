/*
 * Checks how the engine loop orders and guards the work of one frame, with a `HeadlessHost` that
 * advances only when a test calls `Step`, `Frame` or `RunFrames`. Tests register `ActionCallback`
 * or `InputRecorder` instances that write to a local list or counter, run some frames, and compare
 * what was recorded. Callbacks must be registered before the frame that should run them. Between
 * them the tests cover phase order, fixed-step accumulation and its cap, changes to the callback
 * list during a phase, failing callbacks, and the current synchronization context.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;
using R3;

namespace Pellorium.Engine.Tests.Loop;

public sealed class EngineLoopTests
{
    [Fact]
    public void A_frame_hands_its_input_to_the_receiver_before_the_input_phase_callbacks()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var input = new InputFrame();
        // The receiver is called in each frame, even one without input, where it gets null. The
        // lambda turns the argument into a word so that one list shows both what arrived and when.
        host.Loop.InputReceiver = new InputRecorder(frame => log.Add(frame == input ? "given" : frame is null ? "none" : "other"));
        host.Loop.Add(FramePhase.Input, new ActionCallback(phase => log.Add(phase.ToString())));

        host.Frame(1 / 60f, input);
        host.Frame(1 / 60f);

        Assert.Equal(["given", "Input", "none", "Input"], log);
    }

    /// <summary>
    /// One log collects the phases, R3 events, posted work and awaited frames, so their relative
    /// order within a single frame can be compared as a whole.
    /// </summary>
    [Fact]
    public void Frame_runs_phases_and_scheduler_work_in_documented_order()
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var recorder = new ActionCallback(phase => log.Add(phase.ToString()));
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            host.Loop.Add(phase, recorder);
        }

        // With a step of 0.01 s and frames of 1/60 s, the first frame runs one fixed step and
        // keeps about 0.0067 s. The second then holds about 0.0233 s and runs two, which is why
        // "FixedStep" appears twice in the expected list.
        host.Loop.Clock.FixedDeltaTime = 0.01f;
        // The waits have to begin in a frame before the measured one, because `Delay(1)` resumes
        // one frame after its start. The starter is removed and the log cleared afterwards, so
        // only the second frame is compared.
        var starter = new ActionCallback(_ => WaitFrames(host, log));
        host.Loop.Add(FramePhase.Tick, starter);
        host.Step();
        host.Loop.Remove(FramePhase.Tick, starter);
        log.Clear();

        host.Context.Post(_ => log.Add("posted"), null);
        using var everyUpdate = Observable.EveryUpdate(host.UpdateFrameProvider).Take(1).Subscribe(_ => log.Add("r3-update"));
        // A due time of one tick is already past when the next frame advances the clock, so the
        // timer fires in the measured frame.
        using var timer = Observable.Timer(TimeSpan.FromTicks(1), host.TimeProvider).Subscribe(_ => log.Add("timer"));

        host.Step();

        Assert.Equal(
            [
                "Input", "timer", "r3-update", "delay", "posted", "Scheduler", "Tick", "FixedStep", "FixedStep",
                "Animation", "Layout", "end-of-frame-wait", "EndOfFrame",
            ],
            log);
    }

    /// <summary>
    /// Leftover time carries over between frames: 60 frames of 1/60 s make 1 s, or 50 steps of 0.02
    /// s. The last two rows bracket the threshold: 19 frames of 0.001 s give 0.019 s and no step,
    /// while the 20th reaches 0.02 s and must run one despite float rounding.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0.02f, 60, 50)]
    [InlineData(0.25f, 0.125f, 4, 8)]
    [InlineData(0.03f, 0.02f, 4, 6)]
    [InlineData(0.001f, 0.02f, 19, 0)]
    [InlineData(0.001f, 0.02f, 20, 1)]
    public void Fixed_steps_follow_the_accumulated_time(float dt, float fixedDt, int frames, int expectedSteps)
    {
        using var host = new HeadlessHost();
        host.Loop.Clock.FixedDeltaTime = fixedDt;
        var steps = 0;
        host.Loop.Add(FramePhase.FixedStep, new ActionCallback(_ => steps++));

        for (var i = 0; i < frames; i++)
        {
            host.Frame(dt);
        }

        Assert.Equal(expectedSteps, steps);
        Assert.Equal(expectedSteps, host.Clock.FixedStepCount);
    }

    [Fact]
    public void A_long_hitch_runs_at_most_the_step_cap_and_is_not_caught_up_later()
    {
        using var host = new HeadlessHost();
        host.Loop.MaxFixedStepsPerFrame = 5;
        var perFrame = new List<int>();
        var steps = 0;
        host.Loop.Add(FramePhase.FixedStep, new ActionCallback(_ => steps++));
        // `EndOfFrame` comes after the fixed steps, so this callback can store the frame's step
        // count and reset it for the next frame.
        host.Loop.Add(FramePhase.EndOfFrame, new ActionCallback(_ =>
        {
            perFrame.Add(steps);
            steps = 0;
        }));

        // The 2 s frame stops at the cap of 5 and the rest of its time is dropped. If it were
        // kept, the two 0.02 s frames would also run 5 steps each instead of 1.
        host.Frame(2f);
        host.Frame(0.02f);
        host.Frame(0.02f);

        Assert.Equal([5, 1, 1], perFrame);
    }

    [Fact]
    public void Callbacks_removed_or_added_during_a_phase_take_effect_safely()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        IFrameCallback? late = null;
        var victim = new ActionCallback(_ => calls.Add("victim"));
        var added = new ActionCallback(_ => calls.Add("added"));
        // Declared before it is assigned because the lambda refers to the variable in order to
        // remove itself.
        IFrameCallback remover = null!;
        remover = new ActionCallback(_ =>
        {
            calls.Add("remover");
            host.Loop.Remove(FramePhase.Tick, victim);
            host.Loop.Remove(FramePhase.Tick, remover);
            host.Loop.Add(FramePhase.Tick, added);
        });
        host.Loop.Add(FramePhase.Tick, remover);
        host.Loop.Add(FramePhase.Tick, victim);
        late = new ActionCallback(_ => calls.Add("late"));
        host.Loop.Add(FramePhase.Tick, late);

        // The phase starts with remover, victim, late. A removal counts at once, so victim is
        // skipped although it was still due, and late keeps its turn. An addition waits for the
        // next frame, so added first runs in the second step, after late.
        host.Step();
        calls.Add("|");
        host.Step();

        Assert.Equal(["remover", "late", "|", "late", "added"], calls);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_frame_goes_on()
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        var after = 0;
        host.Loop.Add(FramePhase.Animation, new ActionCallback(_ => throw new InvalidOperationException("boom")));
        host.Loop.Add(FramePhase.Animation, new ActionCallback(_ => after++));
        host.Loop.Add(FramePhase.Layout, new ActionCallback(_ => after++));

        host.RunFrames(2);

        // Two callbacks survive in each of two frames, which makes 4. The throwing callback stays
        // registered and fails again in the second frame, hence two logged errors.
        Assert.Equal(4, after);
        var errors = logger.OfLevel(LogLevel.Error);
        Assert.Equal(2, errors.Count);
        Assert.IsType<InvalidOperationException>(errors[0].Exception);
    }

    [Fact]
    public void The_loop_context_is_current_only_while_a_frame_runs()
    {
        using var host = new HeadlessHost();
        SynchronizationContext? seen = null;
        host.Loop.Add(FramePhase.Tick, new ActionCallback(_ => seen = SynchronizationContext.Current));
        // Taken before the step so that the last assertion can show the caller's own context,
        // whatever it was, being restored.
        var before = SynchronizationContext.Current;

        host.Step();

        Assert.Same(host.Context, seen);
        Assert.Same(before, SynchronizationContext.Current);
    }

    private static void WaitFrames(HeadlessHost host, List<string> log)
    {
        // `Run` executes synchronously up to its first await, so the delay is registered inside
        // the frame that called this method. `Forget` lets the callback return without awaiting
        // it.
        Run().Forget(NullLogger.Instance);
        return;

        async Task Run()
        {
            // Started in a frame's tick: the delay resumes in the next frame, the end-of-frame wait at that frame's end.
            await host.Frames.Delay(1);
            log.Add("delay");
            await host.Frames.EndOfFrame();
            log.Add("end-of-frame-wait");
        }
    }

    /// <summary>
    /// Adapts a delegate to `IInputCallback`, passing on null for a frame without input.
    /// </summary>
    private sealed class InputRecorder(Action<InputFrame?> record) : IInputCallback
    {
        public void OnInput(InputFrame? input) => record(input);
    }
}
