/*
 * Checks the conversion from y-down window points to a rect's local space, measured from its
 * pivot, and the matching containment test, under scaling and for a rect with no width.
 */
using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

public sealed class PointerUtilityTests
{
    [Theory]
    [InlineData(100f, 450f, true, -50f, -50f)] // the rect's bottom-left corner
    [InlineData(300f, 350f, true, 50f, 50f)] // its top-right corner
    [InlineData(200f, 400f, true, 0f, 0f)] // the pivot
    [InlineData(302f, 400f, false, 51f, 0f)]
    public void ScreenPointsMapIntoTheRectsLocalSpace(float x, float yDown, bool inside, float localX, float localY)
    {
        using var host = new InputTestHost();
        var parent = host.Box("Parent", null, 0, 0, 400, 400, hitBox: false);
        parent.RectTransform.LocalScale = new Vector2(2, 2);

        // 100 x 100 centred at (100, 100) of the parent, halved in height: world x 100..300, y 150..250.
        var rect = host.Box("Rect", parent, 100, 100, 100, 100).RectTransform;
        // Moving the pivot to the middle makes the anchored position (100, 100) the rect's centre,
        // which the parent's scale puts at world (200, 200).
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.LocalScale = new Vector2(1, 0.5f);

        // Conversion succeeds outside the rect too: x 302 gives (302 - 200) / 2 = 51, past the
        // half width of 50.
        Assert.True(PointerUtility.ScreenPointToLocalPoint(rect, new Vector2(x, yDown), InputTestHost.ScreenHeight, out var local));
        Assert.Equal(localX, local.X, 3);
        Assert.Equal(localY, local.Y, 3);
        Assert.Equal(inside, PointerUtility.RectangleContainsScreenPoint(rect, new Vector2(x, yDown), InputTestHost.ScreenHeight));
    }

    [Fact]
    public void ACollapsedRectConvertsNothing()
    {
        using var host = new InputTestHost();
        var rect = host.Box("Rect", null, 0, 0, 100, 100).RectTransform;
        rect.LocalScale = new Vector2(0, 1);

        // The point maps to world (0, 50), on the line the rect collapses to, so the failure comes
        // from the zero scale and not from a miss.
        Assert.False(PointerUtility.ScreenPointToLocalPoint(rect, new Vector2(0, 550), InputTestHost.ScreenHeight, out _));
        Assert.False(PointerUtility.RectangleContainsScreenPoint(rect, new Vector2(0, 550), InputTestHost.ScreenHeight));
    }
}
