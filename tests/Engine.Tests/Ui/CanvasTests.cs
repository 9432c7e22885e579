/*
 * Checks how a canvas maps a pixel screen to reference units: first the scale factor as a plain
 * calculation, then the root rectangle and point conversions at 1280×720, then a screen resize.
 * World space here is in pixels with y up and screen points have y down. A RectTransform's own
 * Rect is in units, which the scale factor turns into pixels.
 */
using System.Numerics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class CanvasTests
{
    [Theory]
    [InlineData(1920, 1080, 1f, 1f)]
    [InlineData(1280, 720, 1f, 0.6667f)]
    [InlineData(2160, 1080, 1f, 1f)] // 2:1 follows the height
    [InlineData(2160, 1080, 0f, 1.125f)] // follows the width
    [InlineData(3840, 1080, 0.5f, 1.4142f)] // geometric blend of 2 and 1
    [InlineData(0, 0, 1f, 1f)] // a minimised window keeps a usable factor
    public void Scale_factor_blends_width_and_height(float width, float height, float match, float expected)
    {
        Assert.Equal(expected, Canvas.ComputeScaleFactor(new Vector2(width, height), new Vector2(1920, 1080), match), 3);
    }

    [Fact]
    public void Root_rectangle_covers_the_screen_in_pixels_and_points_convert_both_ways()
    {
        var fixture = new UiFixture(1280, 720);
        var root = fixture.Root.RectTransform;

        Assert.Equal(1920, root.Rect.Width, 2);
        Assert.Equal(1080, root.Rect.Height, 2);
        var bounds = root.GetWorldBounds();
        Assert.Equal(new Vector2(1280, 720), bounds.Size);
        Assert.Equal(new Vector2(0, 0), bounds.Min);

        // The placement is in units, so at scale 2/3 the pivot lands at 960 × 2/3 = 640 and 540 ×
        // 2/3 = 360 pixels.
        var child = fixture.Add("Child", rect: new Placement(960, 540, 200, 100));
        Assert.Equal(new Vector2(640, 360), child.RectTransform.WorldPosition);

        // The screen point (y down) of the child's pivot.
        Assert.Equal(new Vector2(640, 360), fixture.Canvas.WorldToScreen(new Vector2(640, 360)));
        // Only y flips, against the screen height: 720 - 20 = 700.
        Assert.Equal(new Vector2(10, 700), fixture.Canvas.ScreenToWorld(new Vector2(10, 20)));
        Assert.True(RectTransformUtility.ScreenPointToLocalPointInRectangle(child.RectTransform, new Vector2(700, 340), out var local));
        Assert.Equal(90, local.X, 2); // 60 screen pixels right at scale 2/3
        Assert.Equal(30, local.Y, 2); // 20 screen pixels up
    }

    [Fact]
    public void Resizing_the_screen_resizes_stretched_children()
    {
        var fixture = new UiFixture();
        var child = fixture.Add("Stretch");
        child.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        child.RectTransform.SizeDelta = Vector2.Zero;
        Assert.Equal(1920, child.RectTransform.Rect.Width, 2);

        // The scale follows the height and stays 1, so the 240 extra pixels become extra units.
        // Following the width would have kept 1920. No frame runs before the asserts, so the new
        // size must show at once.
        fixture.Canvas.ScreenSize = new Vector2(2160, 1080);

        Assert.Equal(2160, child.RectTransform.Rect.Width, 2);
        Assert.Equal(new Pellorium.Engine.Mathematics.RectF(0, 0, 2160, 1080), fixture.Canvas.SafeArea);
    }
}
