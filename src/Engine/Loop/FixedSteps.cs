using R3;

namespace Pellorium.Engine.Loop;

/// <summary>The loop's fixed step for code that counts time in steps: the frame provider ticked once per fixed
/// step, and the step's current length.</summary>
public sealed class FixedSteps
{
    private readonly FrameClock _clock;

    public FixedSteps(FrameProvider frames, FrameClock clock)
    {
        Frames = frames;
        _clock = clock;
    }

    public FrameProvider Frames { get; }

    /// <summary>Seconds of game time one fixed step stands for.</summary>
    public float StepSeconds => _clock.FixedDeltaTime;
}
