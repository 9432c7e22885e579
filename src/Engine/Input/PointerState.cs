using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>
/// The primary pointer as code that polls every frame sees it, updated by <see cref="EventSystem.Process"/> at the
/// start of the input phase, before any event is dispatched. The pressed and released flags are true for exactly one
/// frame each.
/// </summary>
public sealed class PointerState
{
    private bool _hasPosition;

    /// <summary>Window pixels, origin top-left, y down.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>The same point in canvas world space (origin bottom-left, y up).</summary>
    public Vector2 WorldPosition { get; private set; }

    /// <summary>Movement since the previous frame in window pixels (y down); zero on the first frame.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Movement since the previous frame in world space (y up).</summary>
    public Vector2 WorldDelta => new(Delta.X, -Delta.Y);

    public bool Held { get; private set; }

    public bool PressedThisFrame { get; private set; }

    public bool ReleasedThisFrame { get; private set; }

    /// <summary>True in the frame of a release that a pointer-click handler took (a button's click), so per-frame
    /// watches that read <see cref="ReleasedThisFrame"/> after the input phase can leave that release to the button:
    /// one release is handled once.</summary>
    public bool ReleaseConsumed { get; internal set; }

    /// <summary>False while the pointer is outside the window; nothing is hit then.</summary>
    public bool Inside { get; private set; }

    /// <summary>Wheel movement of this frame in notches.</summary>
    public Vector2 Scroll { get; private set; }

    /// <summary>The number of frames processed so far.</summary>
    public long FrameCount { get; private set; }

    internal void Update(InputFrame frame, float screenHeight)
    {
        var position = frame.PointerPosition;
        Delta = _hasPosition ? position - Position : Vector2.Zero;
        Position = position;
        WorldPosition = PointerUtility.ScreenToWorld(position, screenHeight);
        _hasPosition = true;
        PressedThisFrame = frame.PointerHeld && !Held;
        ReleasedThisFrame = !frame.PointerHeld && Held;
        ReleaseConsumed = false;
        Held = frame.PointerHeld;
        Inside = frame.PointerInside;
        Scroll = frame.Scroll;
        FrameCount++;
    }
}
