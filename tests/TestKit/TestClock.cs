using Microsoft.Extensions.Time.Testing;
using R3;

namespace Pellorium.TestKit;

/// <summary>The game time and update frames a test drives by hand, starting at a fixed moment so time stamps repeat.</summary>
public sealed class TestClock
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 4, 5, 6, 7, TimeSpan.Zero);

    public TestClock(DateTimeOffset? start = null)
    {
        Time = new FakeTimeProvider(start ?? DefaultStart);
    }

    public FakeTimeProvider Time { get; }

    public FakeFrameProvider Frames { get; } = new();

    public void AdvanceFrames(int count) => Frames.Advance(count);

    /// <summary>Advances the time in steps of at most <paramref name="step"/> seconds: the fake time jumps to the end of
    /// one advance before it fires timers, so a timer started inside a callback would otherwise land past it.</summary>
    public void AdvanceSeconds(double seconds, double step = 0.25)
    {
        for (var left = seconds; left > 1e-9; left -= step)
        {
            Time.Advance(TimeSpan.FromSeconds(Math.Min(step, left)));
        }
    }
}
