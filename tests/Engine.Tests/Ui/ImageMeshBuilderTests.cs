using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class ImageMeshBuilderTests
{
    private static readonly RectF Rect = new(0, 0, 200, 100);

    private static ImageQuad[] Build(ImageMesh mesh, RectF? rect = null)
    {
        var quads = new ImageQuad[ImageMeshBuilder.MaxQuads];
        var count = ImageMeshBuilder.Build(rect ?? Rect, mesh, quads);
        return quads[..count];
    }

    private static RectF Bounds(ImageQuad q) => RectF.FromMinMax(
        Vector2.Min(Vector2.Min(q.BottomLeft, q.TopLeft), Vector2.Min(q.TopRight, q.BottomRight)),
        Vector2.Max(Vector2.Max(q.BottomLeft, q.TopLeft), Vector2.Max(q.TopRight, q.BottomRight)));

    [Fact]
    public void Simple_covers_the_rectangle_and_preserve_aspect_centres_the_sprite()
    {
        var simple = Build(new ImageMesh(ImageType.Simple, new Vector2(50, 50)));
        Assert.Equal(Rect, Bounds(Assert.Single(simple)));
        Assert.Equal(new RectF(0, 0, 1, 1), simple[0].Uv);

        var fitted = Build(new ImageMesh(ImageType.Simple, new Vector2(50, 50), PreserveAspect: true));
        Assert.Equal(new RectF(50, 0, 100, 100), Bounds(Assert.Single(fitted)));
    }

    [Fact]
    public void Sliced_keeps_corners_at_sprite_pixels_and_maps_their_texture_coordinates()
    {
        var quads = Build(new ImageMesh(ImageType.Sliced, new Vector2(40, 40), new Vector4(10, 5, 10, 15)));

        Assert.Equal(9, quads.Length);
        var bottomLeft = quads[0];
        Assert.Equal(new RectF(0, 0, 10, 5), Bounds(bottomLeft));
        Assert.Equal(new RectF(0, 1 - 5 / 40f, 10 / 40f, 5 / 40f), bottomLeft.Uv);
        var centre = quads[4];
        Assert.Equal(new RectF(10, 5, 180, 80), Bounds(centre));
        var topRight = quads[8];
        Assert.Equal(new RectF(190, 85, 10, 15), Bounds(topRight));
        Assert.Equal(new RectF(30 / 40f, 0, 10 / 40f, 15 / 40f), topRight.Uv);
    }

    [Fact]
    public void Sliced_borders_shrink_to_fit_a_small_rectangle_and_follow_the_multiplier()
    {
        var small = Build(new ImageMesh(ImageType.Sliced, new Vector2(40, 40), new Vector4(20, 0, 20, 0)), new RectF(0, 0, 20, 10));
        Assert.Equal(new RectF(0, 0, 10, 10), Bounds(small[0]));
        Assert.Equal(2, small.Length); // no centre column left

        var halved = Build(new ImageMesh(ImageType.Sliced, new Vector2(40, 40), new Vector4(10, 10, 10, 10), PixelsPerUnitMultiplier: 2));
        Assert.Equal(new RectF(0, 0, 5, 5), Bounds(halved[0]));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0, 0, 50, 100, 0, 0, 0.25f, 1)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150, 0, 50, 100, 0.75f, 0, 0.25f, 1)]
    [InlineData(FillMethod.Vertical, 0, 0.3f, 0, 0, 200, 30, 0, 0.7f, 1, 0.3f)]
    [InlineData(FillMethod.Vertical, 1, 0.3f, 0, 70, 200, 30, 0, 0, 1, 0.3f)]
    public void Linear_fills_cut_geometry_and_texture_together(FillMethod method, int origin, float amount,
        float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        var quad = Assert.Single(Build(new ImageMesh(ImageType.Filled, new Vector2(20, 10), FillMethod: method,
            FillAmount: amount, FillOrigin: origin)));

        AssertNear(new RectF(x, y, w, h), Bounds(quad));
        Assert.Equal(u, quad.Uv.X, 4);
        Assert.Equal(v, quad.Uv.Y, 4);
        Assert.Equal(uw, quad.Uv.Width, 4);
        Assert.Equal(vh, quad.Uv.Height, 4);
    }

    [Theory]
    [InlineData(0f, 0, true, 0)]
    [InlineData(1f, 0, true, 1)]
    [InlineData(0.25f, 2, true, 2)] // from the top clockwise: past the top-right corner
    [InlineData(0.5f, 0, false, 3)]
    public void Radial_fill_emits_triangles_from_the_centre(float amount, int origin, bool clockwise, int expectedCount)
    {
        var quads = Build(new ImageMesh(ImageType.Filled, new Vector2(20, 20), FillMethod: FillMethod.Radial360,
            FillAmount: amount, FillOrigin: origin, FillClockwise: clockwise), new RectF(0, 0, 100, 100));

        Assert.Equal(expectedCount, quads.Length);
        if (amount is > 0f and < 1f)
        {
            Assert.All(quads, q => AssertNear(new Vector2(50, 50), q.BottomLeft));
            AssertNear(origin == 2 ? new Vector2(50, 100) : new Vector2(50, 0), quads[0].TopLeft);
        }
    }

    [Fact]
    public void Radial_quarter_from_the_top_clockwise_ends_at_the_right_edge()
    {
        var quads = Build(new ImageMesh(ImageType.Filled, new Vector2(20, 20), FillMethod: FillMethod.Radial360,
            FillAmount: 0.25f, FillOrigin: 2, FillClockwise: true), new RectF(0, 0, 100, 100));

        AssertNear(new Vector2(50, 100), quads[0].TopLeft);
        AssertNear(new Vector2(100, 100), quads[0].TopRight);
        Assert.Equal(100, quads[1].TopRight.X, 3);
        Assert.Equal(50, quads[1].TopRight.Y, 3);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static void AssertNear(RectF expected, RectF actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Max, actual.Max);
    }
}
