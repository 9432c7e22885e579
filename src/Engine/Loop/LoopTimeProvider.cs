using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Loop;

/// <summary>
/// A <see cref="TimeProvider"/> whose time moves only when the loop advances it, by the scaled frame delta, at the
/// start of the scheduler phase. Timers fire during that advance on the loop thread, in order of due time (ties in
/// creation order), each seeing the clock at its due time; so R3 time-based sources passed this provider behave the
/// same headless and on the desktop. A throwing timer callback is logged.
/// </summary>
public sealed class LoopTimeProvider : TimeProvider
{
    private const string LogTag = "Loop";

    private readonly object _gate = new();
    private readonly List<LoopTimer> _timers = new();
    private readonly DateTimeOffset _start;
    private readonly ILogger _logger;
    private double _elapsedSeconds;
    private long _nowTicks;
    private long _sequence;

    /// <param name="startUtc">The wall-clock instant reported when no time has elapsed yet.</param>
    public LoopTimeProvider(DateTimeOffset startUtc, ILogger logger)
    {
        _start = startUtc;
        _logger = logger;
    }

    /// <summary>Time advanced since construction.</summary>
    public TimeSpan Elapsed
    {
        get
        {
            lock (_gate)
            {
                return TimeSpan.FromTicks(_nowTicks);
            }
        }
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _start + Elapsed;

    public override long GetTimestamp()
    {
        lock (_gate)
        {
            return _nowTicks;
        }
    }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        ArgumentNullException.ThrowIfNull(callback);
        var timer = new LoopTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    /// <summary>Moves time on by <paramref name="seconds"/> and fires the timers that fall due.</summary>
    public void Advance(double seconds)
    {
        if (!(seconds > 0) || double.IsInfinity(seconds))
        {
            seconds = 0;
        }

        long target;
        lock (_gate)
        {
            // Summing seconds and rounding once keeps frame deltas that are not whole ticks from drifting.
            _elapsedSeconds += seconds;
            target = Math.Max(_nowTicks, (long)Math.Round(_elapsedSeconds * TimeSpan.TicksPerSecond));
        }

        while (TakeNextDue(target) is { } timer)
        {
            try
            {
                timer.Fire();
            }
            catch (Exception exception)
            {
                _logger.Error(LogTag, "A timer callback failed", exception);
            }
        }

        lock (_gate)
        {
            _nowTicks = target;
        }
    }

    internal void Schedule(LoopTimer timer, TimeSpan dueTime)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
            if (dueTime == Timeout.InfiniteTimeSpan)
            {
                return;
            }

            timer.DueTicks = _nowTicks + Math.Max(0, dueTime.Ticks);
            timer.Sequence = ++_sequence;
            _timers.Add(timer);
        }
    }

    internal void Unschedule(LoopTimer timer)
    {
        lock (_gate)
        {
            _timers.Remove(timer);
        }
    }

    private LoopTimer? TakeNextDue(long target)
    {
        lock (_gate)
        {
            var best = -1;
            for (var i = 0; i < _timers.Count; i++)
            {
                var timer = _timers[i];
                if (timer.DueTicks > target)
                {
                    continue;
                }

                if (best < 0 || timer.DueTicks < _timers[best].DueTicks ||
                    (timer.DueTicks == _timers[best].DueTicks && timer.Sequence < _timers[best].Sequence))
                {
                    best = i;
                }
            }

            if (best < 0)
            {
                return null;
            }

            var next = _timers[best];
            _timers.RemoveAt(best);
            _nowTicks = Math.Max(_nowTicks, next.DueTicks);
            return next;
        }
    }
}
