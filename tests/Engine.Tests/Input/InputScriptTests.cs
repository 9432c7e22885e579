/*
 * Checks how a chained InputScript unrolls into frames: each Apply loads the next step into one
 * reused InputFrame, until it returns false.
 */
using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class InputScriptTests
{
    [Fact]
    public void StepsProduceTheirFrames()
    {
        var script = new InputScript()
            .Tap(new Vector2(10, 20))
            .Drag(Vector2.Zero, new Vector2(30, 60), 3)
            .Key(Key.Enter, shift: true)
            .Type("hello world")
            .Scroll(new Vector2(5, 6), new Vector2(0, -2))
            .Wait(2);
        var frames = new List<(Vector2 Position, bool Held, string Events)>();
        var frame = new InputFrame();
        while (script.Apply(frame))
        {
            // A key reads as name, + for down or - for up, then S for shift, so one shifted Enter
            // gives "Enter+S,Enter-S".
            var events = string.Join(",", frame.Keys.Select(k => $"{k.Key}{(k.Down ? "+" : "-")}{(k.Shift ? "S" : "")}"))
                + new string(frame.Text.ToArray()) + (frame.Scroll == Vector2.Zero ? "" : $"{frame.Scroll.Y}");
            frames.Add((frame.PointerPosition, frame.PointerHeld, events));
            // Without this, keys, text and scroll would leak into the next row; position and held
            // state must survive it.
            frame.ClearEvents();
        }

        // Twelve rows: tap 2, drag 5 (press, 3 moves, release), key 1, text 1, scroll 1, wait 2.
        Assert.Equal(
        [
            (new Vector2(10, 20), true, ""), (new Vector2(10, 20), false, ""),
            (new Vector2(0, 0), true, ""), (new Vector2(10, 20), true, ""), (new Vector2(20, 40), true, ""),
            (new Vector2(30, 60), true, ""), (new Vector2(30, 60), false, ""),
            (new Vector2(30, 60), false, "Enter+S,Enter-S"), (new Vector2(30, 60), false, "hello world"),
            (new Vector2(5, 6), false, "-2"), (new Vector2(5, 6), false, ""), (new Vector2(5, 6), false, ""),
        ], frames);
    }
}
