using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Loop;

/// <summary>
/// Runs one frame at a time on the calling thread, in this fixed order:
/// <list type="number">
/// <item><description>the clock advances by the frame delta;</description></item>
/// <item><description><see cref="FramePhase.Input"/>: the frame's input goes to <see cref="InputReceiver"/>, then the
/// phase's callbacks run;</description></item>
/// <item><description><see cref="FramePhase.Scheduler"/>: the <see cref="TimeProvider"/> advances by the scaled delta
/// and fires due timers, the R3 <see cref="UpdateFrameProvider"/> ticks, frame delays whose frame has come resume,
/// work posted to the <see cref="Context"/> drains, then the phase's callbacks;</description></item>
/// <item><description><see cref="FramePhase.Tick"/> callbacks;</description></item>
/// <item><description><see cref="FramePhase.FixedStep"/>: the scaled delta is added to an accumulator and for each whole
/// fixed step (at most <see cref="MaxFixedStepsPerFrame"/>, the excess is dropped so a long hitch cannot spiral) the
/// clock's fixed time advances, the R3 <see cref="FixedFrameProvider"/> ticks and the phase's callbacks run;</description></item>
/// <item><description><see cref="FramePhase.Animation"/> and <see cref="FramePhase.Layout"/> callbacks;</description></item>
/// <item><description><see cref="FramePhase.EndOfFrame"/>: end-of-frame waits resume, then the phase's callbacks
/// (such as deferred destroys).</description></item>
/// </list>
/// Callbacks of a phase run in registration order; a throwing callback is logged and the frame goes on. While a
/// frame runs, <see cref="Context"/> is the current synchronization context, so <c>await</c> resumes on the loop.
/// A steady frame with nothing waiting allocates nothing.
/// </summary>
public sealed class EngineLoop
{
    private const string LogTag = "Loop";
    private const int PhaseCount = 7;

    // Sums of float deltas land a hair under whole steps; this keeps 1/60 s frames on a 1/60 s step exact.
    private const double StepTolerance = 1e-7;

    private readonly FrameCallbackList[] _callbacks = new FrameCallbackList[PhaseCount];
    private readonly ILogger _logger;
    private readonly Action<IFrameCallback, Exception> _onCallbackError;
    private double _accumulator;
    private int _maxFixedSteps = 5;
    private bool _inFrame;

    public EngineLoop(FrameClock clock, ILogger logger, DateTimeOffset startUtc)
    {
        Clock = clock;
        _logger = logger;
        for (var i = 0; i < PhaseCount; i++)
        {
            _callbacks[i] = new FrameCallbackList();
        }

        _onCallbackError = OnCallbackError;
        Context = new MainThreadSynchronizationContext(logger);
        Frames = new Frames(clock);
        TimeProvider = new LoopTimeProvider(startUtc, logger);
        UpdateFrameProvider = new LoopFrameProvider(() => Clock.FrameCount, logger);
        FixedFrameProvider = new LoopFrameProvider(() => Clock.FixedStepCount, logger);
    }

    public FrameClock Clock { get; }

    /// <summary>The loop's synchronization context; installed as current while a frame runs.</summary>
    public MainThreadSynchronizationContext Context { get; }

    /// <summary>Frame delays and end-of-frame waits of this loop.</summary>
    public Frames Frames { get; }

    /// <summary>Game time for R3 timers and anything else that waits in seconds.</summary>
    public LoopTimeProvider TimeProvider { get; }

    /// <summary>The R3 frame provider ticked once per frame in the scheduler phase.</summary>
    public LoopFrameProvider UpdateFrameProvider { get; }

    /// <summary>The R3 frame provider ticked once per fixed step.</summary>
    public LoopFrameProvider FixedFrameProvider { get; }

    /// <summary>What takes each frame's raw input first in the input phase; null drops it.</summary>
    public IInputCallback? InputReceiver { get; set; }

    /// <summary>The phase being run, or null between frames.</summary>
    public FramePhase? CurrentPhase { get; private set; }

    /// <summary>The most fixed steps one frame runs; at least 1.</summary>
    public int MaxFixedStepsPerFrame
    {
        get => _maxFixedSteps;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 1);
            _maxFixedSteps = value;
        }
    }

    /// <summary>Registers <paramref name="callback"/> for <paramref name="phase"/>; a second registration is ignored.
    /// Added during that phase, it is first called in the next frame.</summary>
    public void Add(FramePhase phase, IFrameCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ListOf(phase).Add(callback);
    }

    /// <summary>Unregisters <paramref name="callback"/> from <paramref name="phase"/>; safe during that phase, after
    /// which it is not called again. Returns false when it was not registered.</summary>
    public bool Remove(FramePhase phase, IFrameCallback callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return ListOf(phase).Remove(callback);
    }

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds (negative or NaN counts as 0).</summary>
    public void Frame(float deltaSeconds) => Frame(deltaSeconds, null);

    /// <summary>Runs one frame, handing <paramref name="input"/> to <see cref="InputReceiver"/> in the input phase.</summary>
    public void Frame(float deltaSeconds, InputFrame? input)
    {
        if (_inFrame)
        {
            throw new InvalidOperationException("A frame cannot start while another frame is running.");
        }

        _inFrame = true;
        var previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Context);
        Context.BindToCurrentThread();
        try
        {
            Clock.BeginFrame(deltaSeconds);
            RunInput(input);

            CurrentPhase = FramePhase.Scheduler;
            TimeProvider.Advance(Clock.DeltaTime);
            UpdateFrameProvider.Tick();
            Frames.ResumeDueDelays();
            Context.Drain();
            RunPhase(FramePhase.Scheduler);

            RunPhase(FramePhase.Tick);
            RunFixedSteps();
            RunPhase(FramePhase.Animation);
            RunPhase(FramePhase.Layout);

            CurrentPhase = FramePhase.EndOfFrame;
            Frames.ResumeEndOfFrame();
            RunPhase(FramePhase.EndOfFrame);
        }
        finally
        {
            CurrentPhase = null;
            SynchronizationContext.SetSynchronizationContext(previousContext);
            _inFrame = false;
        }
    }

    private void RunFixedSteps()
    {
        CurrentPhase = FramePhase.FixedStep;
        double step = Clock.FixedDeltaTime;
        _accumulator += Clock.DeltaTime;
        var steps = 0;
        while (_accumulator + StepTolerance >= step && steps < _maxFixedSteps)
        {
            _accumulator = Math.Max(0, _accumulator - step);
            steps++;
            Clock.AdvanceFixedStep();
            FixedFrameProvider.Tick();
            _callbacks[(int)FramePhase.FixedStep].Run(FramePhase.FixedStep, _onCallbackError);
        }

        if (_accumulator + StepTolerance >= step)
        {
            // Keep only the fraction of a step; the rest of the hitch is not caught up.
            _accumulator %= step;
        }
    }

    private void RunInput(InputFrame? input)
    {
        CurrentPhase = FramePhase.Input;
        try
        {
            InputReceiver?.OnInput(input);
        }
        catch (Exception exception)
        {
            _logger.Error(LogTag, $"{InputReceiver!.GetType().Name} failed in {CurrentPhase}", exception);
        }

        RunPhase(FramePhase.Input);
    }

    private void RunPhase(FramePhase phase)
    {
        CurrentPhase = phase;
        _callbacks[(int)phase].Run(phase, _onCallbackError);
    }

    private FrameCallbackList ListOf(FramePhase phase)
    {
        var index = (int)phase;
        if ((uint)index >= PhaseCount)
        {
            throw new ArgumentOutOfRangeException(nameof(phase), phase, "Unknown frame phase.");
        }

        return _callbacks[index];
    }

    private void OnCallbackError(IFrameCallback callback, Exception exception) =>
        _logger.Error(LogTag, $"{callback.GetType().Name} failed in {CurrentPhase}", exception);
}
