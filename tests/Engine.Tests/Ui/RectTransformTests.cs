/*
 * Checks how anchors, pivot, position and size become world bounds, with y growing upward. The
 * tests start from Build, which gives a parent of known size and a child, then change the layout
 * properties and read back bounds, corners, size or hit results. AssertRect and AssertVector
 * compare through Near, because the arithmetic is in floats.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class RectTransformTests
{
    /// <summary>A 400×200 root at the origin with its pivot at the bottom-left, and one child.</summary>
    private static (GameObject Parent, RectTransform Child) Build()
    {
        var parent = new GameObject("Parent");
        var p = parent.RectTransform;
        // With pivot and position at zero the parent covers x 0 to 400 and y 0 to 200, so the
        // child's parent-space numbers are world numbers too.
        p.Pivot = Vector2.Zero;
        p.AnchoredPosition = Vector2.Zero;
        p.SizeDelta = new Vector2(400, 200);
        var child = new GameObject("Child");
        child.SetParent(parent);
        return (parent, child.RectTransform);
    }

    /// <summary>
    /// The size is the anchor span plus sizeDelta, and the pivot sits at its own fraction of the
    /// span, moved by anchoredPosition. In "horizontal stretch" the span is 400×0, so the size is
    /// 400×30, the pivot is at y 100 + 10 = 110 and the bottom edge at 110 − 15 = 95.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Cases => new()
    {
        // name, anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta, expected world rect
        { "centred", new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(100, 50), new(150, 75, 100, 50) },
        { "stretch with insets", Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -10), new(10, 5, 380, 190) },
        { "top-right corner", Vector2.One, Vector2.One, Vector2.One, new(-10, -10), new(50, 40), new(340, 150, 50, 40) },
        { "bottom-left corner", Vector2.Zero, Vector2.Zero, Vector2.Zero, new(5, 6), new(10, 20), new(5, 6, 10, 20) },
        { "pivot at bottom-left of a centred anchor", new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(100, 50), new(200, 100, 100, 50) },
        { "pivot at top-right", new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.One, Vector2.Zero, new(100, 50), new(100, 50, 100, 50) },
        { "horizontal stretch", new(0, 0.5f), new(1, 0.5f), new(0.5f, 0.5f), new(0, 10), new(0, 30), new(0, 95, 400, 30) },
        { "anchor span", new(0.25f, 0.25f), new(0.75f, 0.75f), new(0.2f, 0.9f), Vector2.Zero, Vector2.Zero, new(100, 50, 200, 100) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Anchors_pivot_and_offsets_place_the_rectangle(string name, Vector2 anchorMin, Vector2 anchorMax,
        Vector2 pivot, Vector2 position, Vector2 sizeDelta, RectF expected)
    {
        var (_, child) = Build();
        child.SetAnchors(anchorMin, anchorMax);
        child.Pivot = pivot;
        child.AnchoredPosition = position;
        child.SizeDelta = sizeDelta;

        AssertRect(expected, child.GetWorldBounds(), name);
    }

    [Fact]
    public void Offset_setters_keep_the_other_edge_and_read_back()
    {
        var (_, child) = Build();
        child.SetAnchors(Vector2.Zero, Vector2.One);
        child.Pivot = new Vector2(0.3f, 0.7f);
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);

        // Width is 400 − 10 − 30 = 360 and height 200 − 20 − 40 = 140. The off-centre pivot makes
        // this fail if a setter changes the size without moving the position to match.
        AssertRect(new RectF(10, 20, 360, 140), child.GetWorldBounds(), "insets");
        AssertVector(new Vector2(10, 20), child.OffsetMin);
        AssertVector(new Vector2(-30, -40), child.OffsetMax);

        child.OffsetMin = new Vector2(0, 0);
        // The right and top edges must stay at 370 and 160.
        AssertRect(new RectF(0, 0, 370, 160), child.GetWorldBounds(), "moved bottom-left only");
    }

    [Fact]
    public void Nested_parents_scale_and_rotation_compose()
    {
        var (parent, child) = Build();
        child.SetAnchors(Vector2.Zero, Vector2.One);
        child.SizeDelta = new Vector2(-200, -100); // 200×100 centred in the parent
        var grandchild = new GameObject("Grandchild");
        grandchild.SetParent(child.GameObject);
        var g = grandchild.RectTransform;
        g.SetAnchors(Vector2.Zero, Vector2.One);
        g.SizeDelta = new Vector2(-100, -50);
        AssertRect(new RectF(150, 75, 100, 50), g.GetWorldBounds(), "nested stretch");

        parent.RectTransform.LocalScale = new Vector2(2, 2);
        // The bounds were already read once, so a result kept from before the scale change would
        // still start at 150, 75.
        AssertRect(new RectF(300, 150, 200, 100), g.GetWorldBounds(), "parent scaled after the child was computed");

        parent.RectTransform.LocalScale = Vector2.One;
        g.LocalRotation = 90;
        Span<Vector2> corners = stackalloc Vector2[4];
        g.GetWorldCorners(corners);
        // A quarter turn counter-clockwise about the centre (200, 100) takes the bottom-left
        // offset (−50, −25) to (25, −50). Index 3 is the bottom-right corner.
        AssertVector(new Vector2(225, 50), corners[0]);
        AssertVector(new Vector2(225, 150), corners[3]);
        // The turned rectangle covers x 175 to 225 and y 50 to 150, so both points give the
        // opposite of the unrotated answer.
        Assert.True(g.ContainsWorldPoint(new Vector2(200, 140)));
        Assert.False(g.ContainsWorldPoint(new Vector2(240, 100)));
    }

    [Fact]
    public void SetSizeWithCurrentAnchors_sets_the_size_relative_to_the_anchor_span()
    {
        var (_, child) = Build();
        child.SetAnchors(Vector2.Zero, new Vector2(0.5f, 1));
        child.SizeDelta = Vector2.Zero;
        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 150);
        child.SetSizeWithCurrentAnchors(Axis.Vertical, 260);

        Assert.Equal(150, child.Rect.Width, 3);
        Assert.Equal(260, child.Rect.Height, 3);
        // The anchor span is 200×200, so the deltas are 150 − 200 = −50 and 260 − 200 = 60.
        AssertVector(new Vector2(-50, 60), child.SizeDelta);
    }

    [Fact]
    public void A_rectangle_scaled_to_nothing_is_never_hit()
    {
        var (_, child) = Build();
        child.LocalScale = Vector2.Zero;

        Assert.False(child.ContainsWorldPoint(new Vector2(200, 100)));
    }

    private static void AssertRect(RectF expected, RectF actual, string name)
    {
        Assert.True(Near(expected.X, actual.X) && Near(expected.Y, actual.Y) && Near(expected.Width, actual.Width)
            && Near(expected.Height, actual.Height), $"{name}: expected {expected}, got {actual}");
    }

    private static void AssertVector(Vector2 expected, Vector2 actual) =>
        Assert.True(Near(expected.X, actual.X) && Near(expected.Y, actual.Y), $"expected {expected}, got {actual}");

    /// <summary>
    /// A NaN on either side compares false, so it fails the assertion.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 1e-3f;
}
