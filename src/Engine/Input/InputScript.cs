using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>
/// A recorded sequence of input frames for tests and scripted runs, so that they go through the same
/// <see cref="EventSystem"/> pipeline as the window. Build it with the fluent steps (each adds one or more frames), then
/// call <see cref="Apply"/> once per frame before the input phase. Positions are window pixels, y down. The pointer
/// and the button stay as the previous step left them; until a step sets them, a script leaves them as the input frame
/// already has them, so a new script can continue a press that an earlier one began. <see cref="Tap"/> and
/// <see cref="Drag"/> release the button at their end.
/// </summary>
public sealed class InputScript
{
    private readonly List<InputScriptFrame> _frames = [];
    private int _next;
    private Vector2? _position;
    private bool? _held;

    /// <summary>Frames not yet applied.</summary>
    public int RemainingFrames => _frames.Count - _next;

    public bool IsFinished => _next >= _frames.Count;

    /// <summary>Moves the pointer in one frame, keeping the button as it is.</summary>
    public InputScript MoveTo(Vector2 position)
    {
        _position = position;
        return AddFrame();
    }

    /// <summary>Moves to <paramref name="position"/> and presses the button in one frame.</summary>
    public InputScript Press(Vector2 position)
    {
        _position = position;
        _held = true;
        return AddFrame();
    }

    /// <summary>Releases the button where the pointer is, in one frame.</summary>
    public InputScript Release()
    {
        _held = false;
        return AddFrame();
    }

    /// <summary>A press on one frame and the release at the same point on the next.</summary>
    public InputScript Tap(Vector2 position) => Press(position).Release();

    /// <summary>
    /// A press at <paramref name="from"/>, <paramref name="steps"/> held frames moving evenly to <paramref name="to"/>,
    /// and the release there on the frame after.
    /// </summary>
    public InputScript Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(steps, 1);
        Press(from);
        for (var i = 1; i <= steps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        }

        return Release();
    }

    /// <summary>Frames in which nothing changes.</summary>
    public InputScript Wait(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        for (var i = 0; i < frames; i++)
        {
            AddFrame();
        }

        return this;
    }

    /// <summary>A key pressed and released within one frame.</summary>
    public InputScript Key(Key key, bool shift = false, bool control = false)
    {
        AddFrame();
        var frame = _frames[^1];
        frame.Keys.Add(new KeyEvent(key, true, shift, control));
        frame.Keys.Add(new KeyEvent(key, false, shift, control));
        return this;
    }

    /// <summary>The back key (Escape).</summary>
    public InputScript Back() => Key(Input.Key.Escape);

    /// <summary>Typed characters, all in one frame.</summary>
    public InputScript Type(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        AddFrame();
        _frames[^1].Text = text;
        return this;
    }

    /// <summary>One frame of wheel movement, in notches, with the pointer at <paramref name="position"/>.</summary>
    public InputScript Scroll(Vector2 position, Vector2 notches)
    {
        _position = position;
        _frames.Add(new InputScriptFrame { Position = _position, Held = _held, Scroll = notches });
        return this;
    }

    /// <summary>
    /// Writes the next scripted frame into <paramref name="frame"/>: the pointer's position and button, the wheel, and
    /// the frame's keys and text appended to what the frame already holds. Returns false, leaving the frame unchanged,
    /// when the script has ended.
    /// </summary>
    public bool Apply(InputFrame frame)
    {
        ArgumentNullException.ThrowIfNull(frame);
        if (IsFinished)
        {
            return false;
        }

        var next = _frames[_next++];
        frame.PointerPosition = next.Position ?? frame.PointerPosition;
        frame.PointerHeld = next.Held ?? frame.PointerHeld;
        frame.PointerInside = true;
        frame.Scroll = next.Scroll;
        frame.Keys.AddRange(next.Keys);
        foreach (var character in next.Text)
        {
            frame.Text.Add(character);
        }

        return true;
    }

    private InputScript AddFrame()
    {
        _frames.Add(new InputScriptFrame { Position = _position, Held = _held });
        return this;
    }
}
