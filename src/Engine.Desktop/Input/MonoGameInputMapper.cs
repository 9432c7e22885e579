using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Desktop.Input;

/// <summary>
/// Turns MonoGame's polled mouse and keyboard state and the window's text events into the engine's
/// <see cref="InputFrame"/>: pointer in window pixels (y down), left button, wheel in notches (positive when the
/// wheel turns away from the user), key down/up edges with the modifiers of that poll, and typed characters.
/// While the window is inactive the button and every key read as released, so nothing stays stuck down after
/// focus returns, and wheel movement from that time is dropped.
/// </summary>
public sealed class MonoGameInputMapper
{
    private const float WheelUnitsPerNotch = 120f;

    private readonly bool[] _down = new bool[KeyMap.Count];
    private readonly Queue<char> _typed = new();
    private readonly Lock _typedGate = new();
    private int _wheel;
    private int _horizontalWheel;
    private bool _wheelKnown;

    /// <summary>Queues one typed character; safe to call from the window's event callback.</summary>
    public void OnTextInput(char character)
    {
        // Enter, Backspace, Tab and Escape arrive as keys; as text they would be typed twice.
        if (char.IsControl(character))
        {
            return;
        }

        lock (_typedGate)
        {
            _typed.Enqueue(character);
        }
    }

    /// <summary>Fills <paramref name="frame"/> from this poll; the caller clears its events after the frame. The
    /// pointer is reported relative to the game's viewport, which starts at <paramref name="originX"/>,
    /// <paramref name="originY"/> in the window and is <paramref name="windowWidth"/> x
    /// <paramref name="windowHeight"/>; over the bars beside it the pointer is outside.</summary>
    public void Poll(InputFrame frame, MouseState mouse, KeyboardState keyboard, bool active, int windowWidth, int windowHeight, int originX = 0, int originY = 0)
    {
        frame.Focused = active;
        var position = new Vector2(mouse.X - originX, mouse.Y - originY);
        frame.PointerPosition = position;
        frame.PointerInside = position.X >= 0 && position.Y >= 0 && position.X < windowWidth && position.Y < windowHeight;
        frame.PointerHeld = active && mouse.LeftButton == ButtonState.Pressed;

        if (active && _wheelKnown)
        {
            frame.Scroll += new Vector2(
                (mouse.HorizontalScrollWheelValue - _horizontalWheel) / WheelUnitsPerNotch,
                (mouse.ScrollWheelValue - _wheel) / WheelUnitsPerNotch);
        }

        _wheel = mouse.ScrollWheelValue;
        _horizontalWheel = mouse.HorizontalScrollWheelValue;
        _wheelKnown = active;

        var shift = active && (keyboard.IsKeyDown(Keys.LeftShift) || keyboard.IsKeyDown(Keys.RightShift));
        var control = active && (keyboard.IsKeyDown(Keys.LeftControl) || keyboard.IsKeyDown(Keys.RightControl));
        for (var i = 0; i < _down.Length; i++)
        {
            var down = active && keyboard.IsKeyDown(KeyMap.WindowKey(i));
            if (down != _down[i])
            {
                _down[i] = down;
                frame.Keys.Add(new KeyEvent(KeyMap.EngineKey(i), down, shift, control));
            }
        }

        lock (_typedGate)
        {
            while (_typed.Count > 0)
            {
                var character = _typed.Dequeue();
                if (active)
                {
                    frame.Text.Add(character);
                }
            }
        }
    }
}
