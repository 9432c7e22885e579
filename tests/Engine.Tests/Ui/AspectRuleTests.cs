using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Platform.Window;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

/// <summary>A 16:9 background on an expanding canvas, the way the game's scenes lay it out, at the window shapes
/// desktop players have: it is never squeezed, it covers the canvas, and the 1920x1080 design always fits.</summary>
public sealed class AspectRuleTests
{
    private static readonly Vector2 Reference = new(1920, 1080);
    private static readonly Vector2 Sprite = new(1920, 1080);

    [Theory]
    [InlineData(1024, 768)] // 4:3
    [InlineData(1920, 1080)] // 16:9
    [InlineData(2560, 1080)] // 21:9
    public void A_covering_background_keeps_its_aspect_and_fills_the_window(int width, int height)
    {
        var viewport = GameViewport.Fit(width, height);
        Assert.Equal(new PixelRect(0, 0, width, height), viewport);

        var screen = new Vector2(viewport.Width, viewport.Height);
        var scale = Canvas.ComputeScaleFactor(screen, Reference, 1f, ScreenMatchMode.Expand);
        var canvas = screen / scale;
        Assert.True(canvas.X >= Reference.X - 0.5f && canvas.Y >= Reference.Y - 0.5f, $"the design is cut: canvas {canvas}");

        var quad = new ImageQuad[ImageMeshBuilder.MaxQuads];
        var count = ImageMeshBuilder.Build(new RectF(0, 0, canvas.X, canvas.Y), new ImageMesh(ImageType.Simple, Sprite, Cover: true, CoverAlignment: new Vector2(0.5f)), quad);

        Assert.Equal(1, count);
        var drawn = quad[0];
        Assert.Equal(new RectF(0, 0, canvas.X, canvas.Y), RectF.FromMinMax(drawn.BottomLeft, drawn.TopRight));
        var shownAspect = canvas.X / drawn.Uv.Width / (canvas.Y / drawn.Uv.Height);
        Assert.Equal(Sprite.X / Sprite.Y, shownAspect, 3);
        Assert.InRange(drawn.Uv.X, 0f, 1f - drawn.Uv.Width);
        Assert.InRange(drawn.Uv.Y, 0f, 1f - drawn.Uv.Height);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0.25f)]
    public void The_crop_keeps_the_side_the_pivot_points_to(float pivotX, float expectedU)
    {
        // A 4:3 rectangle shows three quarters of a 16:9 sprite's width.
        var uv = ImageMeshBuilder.CoverUv(new RectF(0, 0, 1440, 1080), 16f / 9f, new Vector2(pivotX, 0.5f));

        Assert.Equal(new RectF(expectedU, 0f, 0.75f, 1f), uv);
    }

    [Fact]
    public void Preserve_aspect_letterboxes_even_when_cover_is_also_set()
    {
        var quad = new ImageQuad[ImageMeshBuilder.MaxQuads];
        ImageMeshBuilder.Build(new RectF(0, 0, 1440, 1080), new ImageMesh(ImageType.Simple, Sprite, PreserveAspect: true, Cover: true), quad);

        Assert.Equal(new RectF(0, 1, 1, 1), new RectF(quad[0].Uv.X, 1, quad[0].Uv.Width, quad[0].Uv.Height));
        Assert.Equal(810f, quad[0].TopLeft.Y - quad[0].BottomLeft.Y, 2);
    }

    [Theory]
    [InlineData(1920, 1080, 1f)] // at 16:9 and wider the height rules, as on a phone
    [InlineData(2560, 1080, 1f)]
    [InlineData(1024, 768, 0.5333f)] // narrower: the width, so 1920 reference units stay on screen
    public void Expand_matches_the_height_on_wide_screens_and_the_width_on_narrow_ones(float width, float height, float expected)
    {
        Assert.Equal(expected, Canvas.ComputeScaleFactor(new Vector2(width, height), Reference, 1f, ScreenMatchMode.Expand), 3);
    }
}
