namespace Pellorium.Engine.Loop;

/// <summary>
/// The one source of frame time. The loop advances it at the start of every frame (before the input phase) and
/// before every fixed step; everything else only reads it. Scaled values follow <see cref="TimeScale"/>, the
/// unscaled ones follow the real frame delta.
/// </summary>
public sealed class FrameClock
{
    /// <summary>The fixed step used until something sets another one.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _fixedDeltaTime = DefaultFixedDeltaTime;
    private float _timeScale = 1f;

    /// <summary>The number of the frame being run: 0 before the first frame, 1 during the first frame.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Scaled seconds since the first frame started, up to the start of the current frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the first frame started, ignoring <see cref="TimeScale"/>.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled time of the current fixed step; advances by <see cref="FixedDeltaTime"/> per step.</summary>
    public double FixedTime { get; private set; }

    /// <summary>The number of fixed steps run since the start.</summary>
    public long FixedStepCount { get; private set; }

    /// <summary>Seconds per fixed step; must be positive.</summary>
    public float FixedDeltaTime
    {
        get => _fixedDeltaTime;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The fixed step must be a positive number of seconds.");
            }

            _fixedDeltaTime = value;
        }
    }

    /// <summary>Multiplies the frame delta (0 pauses scaled time); must be zero or positive.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The time scale must be zero or a positive number.");
            }

            _timeScale = value;
        }
    }

    internal void BeginFrame(float unscaledDelta)
    {
        // A negative or NaN delta (clock adjustments, a broken timer) would run time backwards.
        if (!(unscaledDelta > 0f) || float.IsInfinity(unscaledDelta))
        {
            unscaledDelta = 0f;
        }

        FrameCount++;
        if (FrameCount > 1)
        {
            Time += DeltaTime;
            UnscaledTime += UnscaledDeltaTime;
        }

        UnscaledDeltaTime = unscaledDelta;
        DeltaTime = unscaledDelta * _timeScale;
    }

    internal void AdvanceFixedStep()
    {
        FixedStepCount++;
        FixedTime += _fixedDeltaTime;
    }
}
