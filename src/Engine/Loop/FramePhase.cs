namespace Pellorium.Engine.Loop;

/// <summary>The phases of one frame, run in this order by the loop.</summary>
public enum FramePhase
{
    /// <summary>Window and pointer input for this frame is read and dispatched.</summary>
    Input = 0,

    /// <summary>The loop's time provider fires due timers, the reactive frame provider ticks, frame-delayed
    /// continuations resume and work posted to the loop's synchronization context runs, in that order.</summary>
    Scheduler = 1,

    /// <summary>Component starts and updates, and the per-frame tick interface.</summary>
    Tick = 2,

    /// <summary>Fixed-step callbacks, zero or more times per frame from the accumulator.</summary>
    FixedStep = 3,

    /// <summary>Tweens, animators and particles advance.</summary>
    Animation = 4,

    /// <summary>Layout groups, fitters and rectangles are rebuilt where dirty.</summary>
    Layout = 5,

    /// <summary>End-of-frame work: end-of-frame continuations, then the deferred destroys.</summary>
    EndOfFrame = 6,
}
