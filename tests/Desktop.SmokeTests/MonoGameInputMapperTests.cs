/*
 * Feeds hand-built mouse and keyboard states to one input mapper and checks the frames it fills.
 * The mapper remembers the previous poll, so key edges and wheel movement come out as differences
 * between successive calls, and the order of polls within a test matters. Typed characters arrive
 * separately through OnTextInput and come out with the next poll.
 */
using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Pellorium.Engine.Desktop.Input;
using Pellorium.Engine.Input;
using Key = Pellorium.Engine.Input.Key;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>The mapping from polled window state to engine input; needs no window.</summary>
public sealed class MonoGameInputMapperTests
{
    private readonly MonoGameInputMapper _mapper = new();

    [Fact]
    public void Keys_report_edges_once_with_the_modifiers_held_at_that_poll()
    {
        var first = Poll(Mouse(), new KeyboardState(Keys.LeftShift, Keys.A));
        var held = Poll(Mouse(), new KeyboardState(Keys.LeftShift, Keys.A));
        // Shift is up and Control down by this poll, so the release of A carries Control although
        // A was pressed with Shift.
        var released = Poll(Mouse(), new KeyboardState(Keys.RightControl, Keys.Escape));

        Assert.Equal([new KeyEvent(Key.A, true, Shift: true)], first.Keys);
        Assert.Empty(held.Keys);
        Assert.Equal([new KeyEvent(Key.Escape, true, Control: true), new KeyEvent(Key.A, false, Control: true)], released.Keys.OrderBy(k => k.Key));
    }

    [Fact]
    public void Pointer_and_wheel_come_in_window_pixels_and_notches()
    {
        Poll(Mouse(10, 20, wheel: 240), new KeyboardState());
        // The wheel values are running totals with 120 per notch: 240 to 0 gives -2 vertically, 0
        // to 120 gives +1 horizontally.
        var frame = Poll(Mouse(1279, 719, wheel: 0, left: true, horizontal: 120), new KeyboardState());
        var outside = Poll(Mouse(1280, 5), new KeyboardState());

        Assert.Equal(new Vector2(1279, 719), frame.PointerPosition);
        Assert.True(frame.PointerHeld);
        Assert.True(frame.PointerInside);
        Assert.Equal(new Vector2(1, -2), frame.Scroll);
        Assert.False(outside.PointerInside);
    }

    [Fact]
    public void Losing_focus_releases_everything_and_drops_what_happened_meanwhile()
    {
        Poll(Mouse(5, 5, wheel: 0, left: true), new KeyboardState(Keys.Space));
        _mapper.OnTextInput('x');
        // The wheel total moves to 360 while unfocused. The next poll sees 360 again and scrolls
        // by zero, so the mapper must keep following the total while it drops the movement.
        var away = Poll(Mouse(5, 5, wheel: 360, left: true), new KeyboardState(Keys.Space), active: false);
        var back = Poll(Mouse(5, 5, wheel: 360), new KeyboardState());

        Assert.False(away.Focused);
        Assert.True(back.Focused);
        Assert.False(away.PointerHeld);
        Assert.Equal([new KeyEvent(Key.Space, false)], away.Keys);
        Assert.Empty(away.Text);
        Assert.Equal(Vector2.Zero, away.Scroll);
        Assert.Empty(back.Keys);
        Assert.Equal(Vector2.Zero, back.Scroll);
    }

    [Fact]
    public void Typed_text_keeps_order_and_leaves_control_characters_to_the_keys()
    {
        foreach (var character in "Да\b\r\t\u001b!")
        {
            _mapper.OnTextInput(character);
        }

        Assert.Equal("Да!", new string([.. Poll(Mouse(), new KeyboardState()).Text]));
    }

    private InputFrame Poll(MouseState mouse, KeyboardState keyboard, bool active = true)
    {
        var frame = new InputFrame();
        // The window is 1280 by 720, so x = 1279 is the last column inside and 1280 is outside.
        _mapper.Poll(frame, mouse, keyboard, active, 1280, 720);
        return frame;
    }

    private static MouseState Mouse(int x = 0, int y = 0, int wheel = 0, bool left = false, int horizontal = 0) =>
        new(x, y, wheel, left ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released,
            ButtonState.Released, ButtonState.Released, horizontal);
}
