/*
 * Keeps one timer's callback, period and disposed flag, while the provider holds the list of armed
 * timers. Change arms the timer there. During an advance the provider removes a due timer and
 * calls Fire, which re-arms a periodic one.
 */
namespace Pellorium.Engine.Loop;

/// <summary>A timer of <see cref="LoopTimeProvider"/>; fires only while the provider advances.</summary>
internal sealed class LoopTimer : ITimer
{
    private readonly LoopTimeProvider _provider;
    private readonly TimerCallback _callback;
    private readonly object? _state;
    private TimeSpan _period = Timeout.InfiniteTimeSpan;
    private bool _disposed;

    public LoopTimer(LoopTimeProvider provider, TimerCallback callback, object? state)
    {
        _provider = provider;
        _callback = callback;
        _state = state;
    }

    internal long DueTicks { get; set; }

    /// <summary>
    /// Set by the provider on each Schedule, so re-arming moves a timer behind others with equal
    /// DueTicks.
    /// </summary>
    internal long Sequence { get; set; }

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        ValidateSpan(dueTime, nameof(dueTime));
        ValidateSpan(period, nameof(period));
        if (_disposed)
        {
            return false;
        }

        // As with System.Threading.Timer, a zero period means the timer fires once.
        _period = period == TimeSpan.Zero ? Timeout.InfiniteTimeSpan : period;
        _provider.Schedule(this, dueTime);
        return true;
    }

    public void Dispose()
    {
        _disposed = true;
        _provider.Unschedule(this);
    }

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }

    internal void Fire()
    {
        // The timer has already left the provider's list here, so Unschedule alone could not stop
        // this call.
        if (_disposed)
        {
            return;
        }

        // Re-armed before the callback so that a Change made inside the callback wins.
        if (_period != Timeout.InfiniteTimeSpan)
        {
            // Counts from this firing's due time: with a 10 ms due time and period, one 35 ms
            // advance fires at 10, 20 and 30.
            _provider.Schedule(this, _period);
        }

        _callback(_state);
    }

    private static void ValidateSpan(TimeSpan span, string name)
    {
        // InfiniteTimeSpan is -1 ms, hence the exemption.
        if (span < TimeSpan.Zero && span != Timeout.InfiniteTimeSpan)
        {
            throw new ArgumentOutOfRangeException(name, span, "A timer span must be zero, positive or infinite.");
        }
    }
}
