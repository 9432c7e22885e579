/*
 * Pins down which objects receive press, click, drag, drop and hover events, and in what order.
 * Each test lays out boxes in a fresh InputTestHost, attaches recorders that write to the host's
 * shared log, runs a script and compares the joined entries. Positions are given in world
 * coordinates and turned into window pixels by Screen. Entries from different objects share one
 * list, so the comparisons also fix the order between objects.
 */
using System.Numerics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using static Pellorium.Engine.Tests.Input.InputTestHost;

namespace Pellorium.Engine.Tests.Input;

public sealed class PointerContractTests
{
    [Theory]
    [InlineData("A", "A", "A:down A:up A:click")]
    [InlineData("Label", "A", "A:down A:up A:click")] // the label has no handler: events bubble to its button
    [InlineData("A", "B", "A:down A:up")] // up goes to the pressed object, the click needs the same object
    [InlineData("Empty", "A", "")]
    public void ClickNeedsReleaseOverThePressedObject(string pressOn, string releaseOn, string expected)
    {
        using var host = new InputTestHost();
        var a = host.Box("A", null, 0, 0, 100, 100);
        host.Box("Label", a, 10, 10, 50, 20);
        var b = host.Box("B", null, 200, 0, 100, 100);
        host.Add<PressRecorder>(a);
        host.Add<PressRecorder>(b);
        var points = new Dictionary<string, Vector2>
        {
            ["A"] = Screen(50, 50), ["Label"] = Screen(20, 15), ["B"] = Screen(250, 50), ["Empty"] = Screen(500, 500),
        };

        // No box here handles drags, so the long move from A to B cannot become one and the
        // release target alone decides the click. In the Label case the press at (20, 15) and the
        // release at (50, 50) hit different boxes, but both resolve to A, so it clicks.
        host.Run(new InputScript().Press(points[pressOn]).MoveTo(points[releaseOn]).Release());

        Assert.Equal(expected, string.Join(" ", host.Log.Entries));
    }

    [Theory]
    [InlineData("A", true)] // the button's click takes the release
    [InlineData("Empty", false)] // a release over nothing is left to the per-frame watches
    [InlineData("Label", true)]
    public void AReleaseThatAClickTookIsMarkedConsumedForThatFrameOnly(string on, bool consumed)
    {
        using var host = new InputTestHost();
        var a = host.Box("A", null, 0, 0, 100, 100);
        host.Box("Label", a, 10, 10, 50, 20);
        host.Add<PressRecorder>(a);
        var points = new Dictionary<string, Vector2> { ["A"] = Screen(50, 50), ["Label"] = Screen(20, 15), ["Empty"] = Screen(500, 500) };
        var seen = new List<string>();

        // The extra idle frame is there to catch a consumed mark that outlives the release frame.
        var script = new InputScript().Press(points[on]).Release().Wait(1);
        while (script.Apply(host.Frame))
        {
            host.Step();
            // Testing either flag means a stale ReleaseConsumed would add a second entry and fail
            // the single-entry comparison below.
            if (host.Events.Pointer.ReleasedThisFrame || host.Events.Pointer.ReleaseConsumed)
            {
                seen.Add($"released consumed={host.Events.Pointer.ReleaseConsumed}");
            }
        }

        Assert.Equal([$"released consumed={consumed}"], seen);
    }

    [Theory]
    [InlineData(5f, 10f, "Button:click")]
    [InlineData(15f, 10f, "List:begin List:drag List:end")]
    [InlineData(15f, 20f, "Button:click")]
    public void ClickNeverFollowsADragPastTheThreshold(float distance, float threshold, string expected)
    {
        using var host = new InputTestHost();
        var list = host.Box("List", null, 0, 0, 300, 300);
        var button = host.Box("Button", list, 50, 50, 100, 100);
        host.Add<DragRecorder>(list);
        host.Add<ClickRecorder>(button);
        host.Events.DragThreshold = threshold;

        // The pointer ends at x 105 or 115, still inside Button (50 to 150), so the distance
        // against the threshold is what separates click from drag. Button has no drag handler,
        // which is why the drag goes to its parent List.
        host.Run(new InputScript().Drag(Screen(100, 100), Screen(100 + distance, 100), steps: 3));

        Assert.Equal(expected, string.Join(" ", host.Log.Entries));
    }

    [Fact]
    public void DragEventsStayWithTheDragStartObjectAfterThePointerLeavesIt()
    {
        using var host = new InputTestHost();
        var piece = host.Box("Piece", null, 0, 0, 50, 50);
        var other = host.Box("Other", null, 200, 0, 100, 100);
        var drag = host.Add<DragRecorder>(piece);
        host.Add<DragRecorder>(other);
        var from = Screen(25, 25);
        // The end point lies over Other, which has a drag recorder too; any event handed over to
        // it would appear in the log.
        var to = Screen(250, 40);

        host.Run(new InputScript().Drag(from, to, steps: 8));

        Assert.Equal("Piece:begin Piece:drag Piece:end", string.Join(" ", host.Log.Entries));

        // The first step counts from the press, so the deltas add up to the whole way and a piece stays under the finger.
        Assert.Equal(to - from, drag.DeltaSum);
        Assert.Equal(to, drag.LastPosition);
    }

    [Theory]
    [InlineData(230f, 30f, "Piece:up Cell2:drop(Piece) Piece:end")] // over an empty slot: its parent accepts
    [InlineData(400f, 30f, "Piece:up Piece:end")] // over nothing that accepts drops
    public void DropGoesToTheNearestAcceptingObjectUnderThePointer(float x, float y, string expected)
    {
        using var host = new InputTestHost();
        var cell1 = host.Box("Cell1", null, 0, 0, 100, 100);
        var piece = host.Box("Piece", cell1, 10, 10, 30, 30);
        var cell2 = host.Box("Cell2", null, 200, 0, 100, 100);
        // Slot covers x 210 to 260 and y 10 to 60, so a release at (230, 30) hits it first; having
        // no drop handler, it passes the drop up to Cell2.
        host.Box("Slot", cell2, 10, 10, 50, 50);
        host.Add<DropRecorder>(cell1);
        host.Add<DropRecorder>(cell2);
        host.Add<PressRecorder>(piece);
        host.Add<DragRecorder>(piece);

        host.Run(new InputScript().Drag(Screen(20, 20), Screen(x, y), steps: 4));

        // Drops the entries from before the release, leaving the order up, drop, end to compare.
        host.Log.Entries.RemoveAll(e => e is "Piece:down" or "Piece:begin" or "Piece:drag");
        Assert.Equal(expected, string.Join(" ", host.Log.Entries));
    }

    [Fact]
    public void APieceReleasedOverItselfDropsOnItsParent()
    {
        using var host = new InputTestHost();
        var cell = host.Box("Cell", null, 0, 0, 300, 300);
        var piece = host.Box("Piece", cell, 10, 10, 40, 40);
        host.Add<DropRecorder>(cell);
        // The piece moves with the pointer and so is the topmost hit at release; the search for a
        // drop handler must climb from it to Cell.
        host.Add<DragRecorder>(piece).FollowPointer = true;

        host.Run(new InputScript().Drag(Screen(20, 20), Screen(150, 120), steps: 5));

        // The pointer travels (130, 100), which added to the start (10, 10) gives (140, 110).
        Assert.Equal(new Vector2(140, 110), piece.RectTransform.AnchoredPosition);
        Assert.Contains("Cell:drop(Piece)", host.Log.Entries);
    }

    [Fact]
    public void EnterAndExitFollowTheHoveredChainAlsoWhileHeld()
    {
        using var host = new InputTestHost();
        var a = host.Box("A", null, 0, 0, 100, 100);
        var a1 = host.Box("A1", a, 20, 20, 40, 40);
        var b = host.Box("B", null, 200, 0, 100, 100);
        host.Add<HoverRecorder>(a);
        host.Add<HoverRecorder>(a1);
        host.Add<HoverRecorder>(b);
        // Moving from A into its child A1 enters A1 without exiting A, and moving back exits A1
        // alone. The later move to B happens with the button held and still exits A1, then A,
        // child first, before entering B.
        var script = new InputScript()
            .MoveTo(Screen(500, 500))
            .MoveTo(Screen(10, 10))
            .MoveTo(Screen(30, 30))
            .MoveTo(Screen(10, 10))
            .Press(Screen(30, 30))
            .MoveTo(Screen(250, 50))
            .Release();

        host.Run(script);
        // The pointer leaves the window without moving, which must still produce B's exit.
        host.Frame.PointerInside = false;
        host.Step();

        Assert.Equal(
            "A:enter A1:enter A1:exit A1:enter A1:exit A:exit B:enter B:exit",
            string.Join(" ", host.Log.Entries));
    }

    [Fact]
    public void FaultyHandlersAreLoggedAndLaterFramesStillWork()
    {
        using var host = new InputTestHost();
        var broken = host.Box("Broken", null, 0, 0, 100, 100);
        broken.AddComponent<FaultyHandler>().ThrowOnClick = true;
        var vanishing = host.Box("Vanishing", null, 200, 0, 100, 100);
        host.Add<PressRecorder>(vanishing);
        vanishing.AddComponent<FaultyHandler>().DeactivateOnDown = vanishing;
        var doomed = host.Box("Doomed", null, 0, 200, 100, 100);
        host.Add<DragRecorder>(doomed);
        doomed.GetComponent<DragRecorder>()!.Enabled = false;
        doomed.AddComponent<FaultyHandler>().DestroyOnDrag = doomed;
        var healthy = host.Box("Healthy", null, 200, 200, 100, 100);
        host.Add<PressRecorder>(healthy);

        // One gesture per faulty box, then a tap on Healthy to show that events still flow.
        // Vanishing goes inactive during its down event, so neither up nor click follows. Doomed
        // is destroyed in mid-drag, and its disabled recorder must stay silent.
        host.Run(new InputScript()
            .Tap(Screen(50, 50))
            .Tap(Screen(250, 50))
            .Drag(Screen(50, 250), Screen(150, 250), steps: 5)
            .Tap(Screen(250, 250)));

        Assert.Contains(host.Logger.Entries, e => e.Level == LogLevel.Error && e.Exception is InvalidOperationException);
        Assert.True(doomed.IsDestroyed);
        Assert.False(vanishing.ActiveSelf);
        Assert.Equal("Vanishing:down Healthy:down Healthy:up Healthy:click", string.Join(" ", host.Log.Entries));
    }
}
