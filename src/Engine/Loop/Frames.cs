namespace Pellorium.Engine.Loop;

/// <summary>
/// Frame-based waits of one loop. A delay resumes in the scheduler phase of its target frame, after the R3 update
/// frame provider has ticked and before posted continuations drain; an end-of-frame wait resumes at the start of the
/// end-of-frame phase, before the end-of-frame callbacks (so before deferred destroys). Continuations run on the loop
/// thread. Nothing is allocated while nobody waits.
/// </summary>
public sealed class Frames
{
    private readonly FrameClock _clock;
    private readonly List<Waiter> _delays = new();
    private readonly List<Waiter> _dueDelays = new();
    private List<Waiter> _endOfFrame = new();
    private List<Waiter> _runningEndOfFrame = new();

    public Frames(FrameClock clock)
    {
        _clock = clock;
    }

    /// <summary>The number of waits not yet resumed.</summary>
    public int PendingCount => _delays.Count + _endOfFrame.Count;

    /// <summary>
    /// Resumes after <paramref name="frames"/> frames: called during frame F it resumes in frame F + n (outside a frame,
    /// F is the last frame run). 0 is treated as 1, so it never resumes in the frame it was called in.
    /// </summary>
    public Task Delay(int frames, CancellationToken cancellationToken = default)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }

        var waiter = new Waiter(_clock.FrameCount + Math.Max(1, frames), cancellationToken);
        _delays.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Resumes in the next frame's scheduler phase; the same as <c>Delay(1)</c>.</summary>
    public Task Next(CancellationToken cancellationToken = default) => Delay(1, cancellationToken);

    /// <summary>
    /// Resumes in the end-of-frame phase of the current frame, or of the next frame when called during or after that
    /// phase's waits have run, or outside a frame.
    /// </summary>
    public Task EndOfFrame(CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }

        var waiter = new Waiter(0, cancellationToken);
        _endOfFrame.Add(waiter);
        return waiter.Task;
    }

    /// <summary>Resumes the delays whose frame has come. Called by the loop in the scheduler phase.</summary>
    internal void ResumeDueDelays()
    {
        if (_delays.Count == 0)
        {
            return;
        }

        var frame = _clock.FrameCount;
        var keep = 0;
        for (var i = 0; i < _delays.Count; i++)
        {
            var waiter = _delays[i];
            if (waiter.TargetFrame <= frame)
            {
                _dueDelays.Add(waiter);
            }
            else
            {
                _delays[keep++] = waiter;
            }
        }

        _delays.RemoveRange(keep, _delays.Count - keep);

        // Resumed continuations may register new waits; they must not land in the list being walked.
        for (var i = 0; i < _dueDelays.Count; i++)
        {
            _dueDelays[i].Resume();
        }

        _dueDelays.Clear();
    }

    /// <summary>Resumes the end-of-frame waits registered before this call. Called by the loop.</summary>
    internal void ResumeEndOfFrame()
    {
        if (_endOfFrame.Count == 0)
        {
            return;
        }

        (_endOfFrame, _runningEndOfFrame) = (_runningEndOfFrame, _endOfFrame);
        for (var i = 0; i < _runningEndOfFrame.Count; i++)
        {
            _runningEndOfFrame[i].Resume();
        }

        _runningEndOfFrame.Clear();
    }

    private sealed class Waiter : TaskCompletionSource
    {
        private readonly CancellationTokenRegistration _registration;

        public Waiter(long targetFrame, CancellationToken cancellationToken)
        {
            TargetFrame = targetFrame;
            if (cancellationToken.CanBeCanceled)
            {
                _registration = cancellationToken.Register(
                    static state => ((Waiter)state!).TrySetCanceled(), this);
            }
        }

        public long TargetFrame { get; }

        public void Resume()
        {
            _registration.Dispose();
            TrySetResult();
        }
    }
}
