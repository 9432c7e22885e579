using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>
/// The raw input of one frame as the backend (or a test, or a script) reports it: the pointer in screen pixels
/// with y growing downward, whether the primary button is held, the wheel movement, and the key and text events
/// in arrival order. The input phase of the loop consumes it and then clears the event lists.
/// </summary>
public sealed class InputFrame
{
    public Vector2 PointerPosition { get; set; }

    /// <summary>True while the primary button (or the finger) is down.</summary>
    public bool PointerHeld { get; set; }

    /// <summary>False when the pointer has left the window.</summary>
    public bool PointerInside { get; set; } = true;

    /// <summary>False while the window does not have the input focus (another window is in front, or it is
    /// minimised); kept across frames like the pointer.</summary>
    public bool Focused { get; set; } = true;

    /// <summary>Wheel movement this frame in notches; positive scrolls content up.</summary>
    public Vector2 Scroll { get; set; }

    public List<KeyEvent> Keys { get; } = [];

    /// <summary>Typed characters (after keyboard layout and modifiers) in order.</summary>
    public List<char> Text { get; } = [];

    /// <summary>Clears the per-frame events, keeping the pointer's position and button state.</summary>
    public void ClearEvents()
    {
        Scroll = Vector2.Zero;
        Keys.Clear();
        Text.Clear();
    }
}
