/*
 * Steps one script frame at a time and compares the pointer's held, pressed and released flags and
 * its delta with one expected row per frame.
 */
using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class PointerStateTests
{
    [Fact]
    public void FlagsAndDeltaDescribeEachFrame()
    {
        using var host = new InputTestHost();
        var script = new InputScript()
            .MoveTo(new Vector2(10, 20))
            .Press(new Vector2(15, 20))
            .MoveTo(new Vector2(25, 10))
            .Release()
            .Wait(1);
        // The first move has no earlier position to measure from, so its delta is zero; the press
        // then moves 5 to the right and reports that in the same frame.
        var expected = new (bool Held, bool Pressed, bool Released, Vector2 Delta)[]
        {
            (false, false, false, Vector2.Zero),
            (true, true, false, new Vector2(5, 0)),
            (true, false, false, new Vector2(10, -10)),
            (false, false, true, Vector2.Zero),
            (false, false, false, Vector2.Zero),
        };

        foreach (var frame in expected)
        {
            script.Apply(host.Frame);
            host.Step();
            var pointer = host.Events.Pointer;
            Assert.Equal(frame, (pointer.Held, pointer.PressedThisFrame, pointer.ReleasedThisFrame, pointer.Delta));
        }

        Assert.Equal(new Vector2(25, 10), host.Events.Pointer.Position);
        // World y counts from the bottom: 600 - 10 = 590.
        Assert.Equal(new Vector2(25, InputTestHost.ScreenHeight - 10), host.Events.Pointer.WorldPosition);
    }
}
