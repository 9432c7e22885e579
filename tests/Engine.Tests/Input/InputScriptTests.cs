using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class InputScriptTests
{
    [Fact]
    public void ParsedStepsProduceTheirFrames()
    {
        var script = InputScriptParser.Parse("""
            # comment
            tap 10 20
            drag 0 0 30 60 3

            key Enter shift
            type hello world
            scroll 5 6 -2
            wait 2
            """);
        var frames = new List<(Vector2 Position, bool Held, string Events)>();
        var frame = new InputFrame();
        while (script.Apply(frame))
        {
            var events = string.Join(",", frame.Keys.Select(k => $"{k.Key}{(k.Down ? "+" : "-")}{(k.Shift ? "S" : "")}"))
                + new string(frame.Text.ToArray()) + (frame.Scroll == Vector2.Zero ? "" : $"{frame.Scroll.Y}");
            frames.Add((frame.PointerPosition, frame.PointerHeld, events));
            frame.ClearEvents();
        }

        Assert.Equal(
        [
            (new Vector2(10, 20), true, ""), (new Vector2(10, 20), false, ""),
            (new Vector2(0, 0), true, ""), (new Vector2(10, 20), true, ""), (new Vector2(20, 40), true, ""),
            (new Vector2(30, 60), true, ""), (new Vector2(30, 60), false, ""),
            (new Vector2(30, 60), false, "Enter+S,Enter-S"), (new Vector2(30, 60), false, "hello world"),
            (new Vector2(5, 6), false, "-2"), (new Vector2(5, 6), false, ""), (new Vector2(5, 6), false, ""),
        ], frames);
    }

    [Theory]
    [InlineData("tap 1", "line 1")]
    [InlineData("wait 1\nfly 2 3", "line 2: unknown command 'fly'")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("tap 1 abc", "'abc' is not a number")]
    [InlineData("drag 0 0 1 1 0", "line 1")]
    [InlineData("wait -1", "line 1")]
    public void ErrorsNameTheLineAndTheProblem(string text, string expected)
    {
        var error = Assert.Throws<FormatException>(() => InputScriptParser.Parse(text, "smoke.txt"));

        Assert.StartsWith("smoke.txt, line", error.Message);
        Assert.Contains(expected, error.Message);
    }
}
