/*
 * Exercises ScrollRect through real input frames: normalized positions, clamped and elastic edges,
 * inertia, the wheel, change reports and clicks on items. Build sets up a view, its content and
 * one item; tests then drag or scroll by script and read the content's anchored position. With the
 * default 600 x 1000 content the travel is 400 across and 800 down. Extra idle frames after a
 * gesture give inertia and spring-back time to finish.
 */
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;
using R3;
using static Pellorium.Engine.Tests.Input.InputTestHost;

namespace Pellorium.Engine.Tests.Input;

public sealed class ScrollRectTests
{
    // A 200 x 200 view at the window's bottom-left; the content hangs from the view's top-left corner, so at rest the
    // view shows the content's top-left part: normalized (0, 1).
    private static (ScrollRect Scroll, RectTransform Content, GameObject Item) Build(
        InputTestHost host, ScrollRectMovementType movement, float width = 600, float height = 1000)
    {
        var view = host.Box("View", null, 0, 0, 200, 200);
        var content = host.Box("Content", view, 0, 0, width, height).RectTransform;
        // With anchor and pivot both at the top left, the anchored position is the offset from
        // rest: Y grows from 0 to 800 towards the bottom edge, and X falls from 0 to -400 towards
        // the right edge.
        content.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        content.Pivot = new Vector2(0, 1);
        content.AnchoredPosition = Vector2.Zero;
        // Box measures from the bottom-left corner, so height - 100 puts the item at the content's
        // top, visible at rest.
        var item = host.Box("Item", content.GameObject, 0, height - 100, 100, 100);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.MovementType = movement;
        return (scroll, content, item);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.5f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0.75f)]
    public void NormalizedPositionRoundTrips(float horizontal, float vertical)
    {
        using var host = new InputTestHost();
        var (scroll, content, _) = Build(host, ScrollRectMovementType.Clamped);

        scroll.NormalizedPosition = new Vector2(horizontal, vertical);

        // For (0.25, 0.5) the content sits at X = -100 and Y = 400; vertical is inverted because 1
        // means the top.
        Assert.Equal(-horizontal * 400f, content.AnchoredPosition.X, 3);
        Assert.Equal((1f - vertical) * 800f, content.AnchoredPosition.Y, 3);
        Assert.Equal(horizontal, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(vertical, scroll.VerticalNormalizedPosition, 4);

        // Setting one axis must leave the other where it was.
        scroll.VerticalNormalizedPosition = 1f - vertical;
        Assert.Equal(new Vector2(horizontal, 1f - vertical), scroll.NormalizedPosition);
    }

    [Fact]
    public void ContentThatFitsTheViewDoesNotScroll()
    {
        using var host = new InputTestHost();
        var (scroll, content, _) = Build(host, ScrollRectMovementType.Elastic, width: 100, height: 100);

        scroll.NormalizedPosition = new Vector2(0.5f, 0.5f);
        // The content is smaller than the view and has no travel, so after the drag the idle
        // frames must bring it back to zero.
        host.Run(new InputScript().Drag(Screen(50, 150), Screen(150, 50), steps: 4), extraFrames: 120);

        Assert.Equal(0f, content.AnchoredPosition.X, 2);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Theory]
    [InlineData(0f, 2000f, 0f, 800f)] // pulled up past the bottom edge
    [InlineData(0f, -2000f, 0f, 0f)] // pulled down past the top edge
    [InlineData(-2000f, 0f, -400f, 0f)] // pulled left past the right edge
    public void ClampedContentNeverLeavesItsBounds(float dx, float dy, float expectedX, float expectedY)
    {
        using var host = new InputTestHost();
        var (_, content, _) = Build(host, ScrollRectMovementType.Clamped);
        var from = Screen(100, 100);
        var script = new InputScript().Press(from);
        var extremes = new List<Vector2>();
        for (var i = 1; i <= 10; i++)
        {
            // Steps of 200 pixels reach the 800 limit on the fourth vertical move, and the
            // remaining ones keep pushing against the edge.
            script.MoveTo(Screen(100 + dx * i / 10, 100 + dy * i / 10));
        }

        while (script.Apply(host.Frame))
        {
            host.Step();
            // Sampled on each frame, because an overshoot that was corrected later would not show
            // in the final position.
            extremes.Add(content.AnchoredPosition);
        }

        host.Run(new InputScript().Release(), extraFrames: 60);

        Assert.All(extremes, p => Assert.InRange(p.Y, 0f, 800f));
        Assert.All(extremes, p => Assert.InRange(p.X, -400f, 0f));
        Assert.Equal(new Vector2(expectedX, expectedY), content.AnchoredPosition);
    }

    [Fact]
    public void ElasticContentStretchesPastAnEdgeAndSpringsBack()
    {
        using var host = new InputTestHost();
        var (scroll, content, _) = Build(host, ScrollRectMovementType.Elastic);
        var script = new InputScript().Press(Screen(100, 150));
        for (var i = 1; i <= 6; i++)
        {
            // The pointer goes from y 150 to -150, below the window, and the drag has to carry on
            // there.
            script.MoveTo(Screen(100, 150 - i * 50));
        }

        host.Run(script);

        // Pulled 300 past the top edge, the content follows only part of the way.
        Assert.InRange(content.AnchoredPosition.Y, -299f, -20f);

        host.Run(new InputScript().Release(), extraFrames: 120);

        Assert.Equal(0f, content.AnchoredPosition.Y, 1);
        // Exact zero is required, so the spring must come to a full stop and not just slow down.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InertiaCarriesTheContentOnAndDecaysToRest(bool inertia)
    {
        using var host = new InputTestHost();
        // The travel of 19800 keeps the edges far from this 180 pixel flick, so no spring or clamp
        // affects the speeds.
        var (scroll, content, _) = Build(host, ScrollRectMovementType.Elastic, height: 20000);
        scroll.Inertia = inertia;
        var script = new InputScript().Press(Screen(100, 20));
        for (var i = 1; i <= 6; i++)
        {
            script.MoveTo(Screen(100, 20 + i * 30));
        }

        host.Run(script.Release());
        var released = content.AnchoredPosition.Y;
        var speeds = new List<float> { scroll.Velocity.Y };
        // Stops at rest or after 600 frames; the check that the last speed is zero tells the two
        // apart.
        for (var i = 0; i < 600 && scroll.Velocity != Vector2.Zero; i++)
        {
            host.Step();
            speeds.Add(scroll.Velocity.Y);
        }

        var rest = content.AnchoredPosition.Y;
        host.Run(new InputScript().Wait(10));

        Assert.Equal(rest, content.AnchoredPosition.Y);
        Assert.Equal(0f, speeds[^1]);
        if (inertia)
        {
            Assert.True(speeds[0] > 100f, $"release speed {speeds[0]}");
            Assert.True(rest > released + 50f, $"moved from {released} to {rest}");
            // Equal to its own descending sort means the speed did not rise at any frame.
            Assert.Equal(speeds.OrderByDescending(s => s), speeds);
        }
        else
        {
            Assert.Equal(released, rest);
        }
    }

    [Fact]
    public void APressStopsTheInertia()
    {
        using var host = new InputTestHost();
        var (scroll, content, _) = Build(host, ScrollRectMovementType.Elastic, height: 20000);
        var script = new InputScript().Press(Screen(100, 20));
        for (var i = 1; i <= 6; i++)
        {
            script.MoveTo(Screen(100, 20 + i * 30));
        }

        // Three idle frames let the content coast before the second press. The script ends without
        // a release, so the ten frames that follow run with the pointer held and the content must
        // not move.
        host.Run(script.Release().Wait(3).Press(Screen(100, 100)));
        var held = content.AnchoredPosition;
        host.Run(new InputScript().Wait(10));

        Assert.Equal(Vector2.Zero, scroll.Velocity);
        Assert.Equal(held, content.AnchoredPosition);
    }

    [Theory]
    [InlineData(1f, 2f, ScrollRectMovementType.Clamped, 40f)]
    [InlineData(0f, 2f, ScrollRectMovementType.Clamped, 800f)] // already at the bottom edge
    [InlineData(1f, -1f, ScrollRectMovementType.Clamped, 0f)] // already at the top edge
    [InlineData(1f, -1f, ScrollRectMovementType.Elastic, 0f)] // springs back after the wheel pushed it out
    public void TheWheelScrollsBySensitivityPerNotch(float startVertical, float notches, ScrollRectMovementType movement, float expectedY)
    {
        using var host = new InputTestHost();
        var (scroll, content, _) = Build(host, movement);
        scroll.VerticalNormalizedPosition = startVertical;

        // Two notches move the content 40, so one is worth 20 at the starting sensitivity, and a
        // positive notch scrolls towards the bottom. The idle frames matter to the elastic case,
        // which has to return from beyond the top edge.
        host.Run(new InputScript().Scroll(Screen(100, 100), new Vector2(0, notches)), extraFrames: 120);

        Assert.Equal(expectedY, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void ValueChangesAreReportedOncePerChangedFrame()
    {
        using var host = new InputTestHost();
        var (scroll, _, _) = Build(host, ScrollRectMovementType.Clamped);
        scroll.Inertia = false;
        var values = new List<Vector2>();
        using var subscription = scroll.OnValueChanged.Subscribe(values.Add);

        host.Run(new InputScript().Wait(3));
        Assert.Empty(values);

        // Four steps of 100 pixels move the content to Y = 400, which is 1 - 400 / 800 = 0.5. With
        // inertia off, the release and the idle frames change nothing more.
        host.Run(new InputScript().Drag(Screen(100, 50), Screen(100, 450), steps: 4), extraFrames: 5);

        // One report per drag step (the first begins the drag past the threshold), none once at rest.
        Assert.Equal(4, values.Count);
        Assert.Equal(new Vector2(0, 0.5f), values[^1]);
        Assert.Equal(scroll.NormalizedPosition, values[^1]);
    }

    [Fact]
    public void DraggingOverAnItemScrollsInsteadOfClickingIt()
    {
        using var host = new InputTestHost();
        var (scroll, content, item) = Build(host, ScrollRectMovementType.Clamped);
        scroll.Inertia = false;
        host.Add<ClickRecorder>(item);

        // Press and release both fall on the item (y 100 to 200), so without the drag this would
        // be a click. The content must end at 50, the whole pointer distance, including the part
        // covered before the threshold was passed.
        host.Run(new InputScript().Drag(Screen(50, 120), Screen(50, 170), steps: 5), extraFrames: 30);
        Assert.Empty(host.Log.Entries);
        Assert.Equal(50f, content.AnchoredPosition.Y, 3);

        // The item moved up with the content, from 100..200 to 150..250.
        host.Run(new InputScript().Tap(Screen(50, 160)).Tap(Screen(50, 120)));
        // The tap at y 160 hits the moved item; the one at y 120 now lands below it and adds no
        // entry.
        Assert.Equal(["Item:click"], host.Log.Entries);
    }
}
