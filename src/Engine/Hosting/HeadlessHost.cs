using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Hosting;

/// <summary>
/// A host without a window for tests and tools: every frame lasts exactly <see cref="FrameSeconds"/>, so runs are
/// deterministic. Each test builds its own.
/// </summary>
public sealed class HeadlessHost : EngineHost
{
    /// <summary>The length of one headless frame.</summary>
    public const float FrameSeconds = 1f / 60f;

    /// <summary>The wall-clock instant the loop's time provider starts from unless another is given.</summary>
    public static readonly DateTimeOffset DefaultStartUtc = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public HeadlessHost(ILogger? logger = null, DateTimeOffset? startUtc = null)
        : base(logger ?? NullLogger.Instance, startUtc ?? DefaultStartUtc)
    {
    }

    /// <summary>Runs one frame of <see cref="FrameSeconds"/>.</summary>
    public void Step() => Frame(FrameSeconds);

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void RunFrames(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++)
        {
            Frame(FrameSeconds);
        }
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds, at most <paramref name="maxFrames"/>; returns whether it
    /// held. Use it to wait for asynchronous work without guessing a frame count.
    /// </summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame(FrameSeconds);
        }

        return condition();
    }
}
