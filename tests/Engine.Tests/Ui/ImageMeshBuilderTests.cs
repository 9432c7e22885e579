/*
 * Checks the quads that ImageMeshBuilder produces for simple, sliced and filled images, without a
 * canvas or any rendering. Build runs the builder and Bounds reduces a quad to its rectangle, so
 * each test can compare position and texture coordinates. Geometry has y up while texture v runs
 * down from the top of the sprite, which is why many expected v values are one minus a height.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class ImageMeshBuilderTests
{
    private static readonly RectF Rect = new(0, 0, 200, 100);

    /// <summary>
    /// The builder writes into a buffer the caller supplies and returns how many quads it used.
    /// Slicing to that count keeps the unused entries out of the asserts.
    /// </summary>
    private static ImageQuad[] Build(ImageMesh mesh, RectF? rect = null)
    {
        var quads = new ImageQuad[ImageMeshBuilder.MaxQuads];
        var count = ImageMeshBuilder.Build(rect ?? Rect, mesh, quads);
        return quads[..count];
    }

    /// <summary>
    /// Takes the extremes of all four corners, so the result does not depend on which corner is
    /// where.
    /// </summary>
    private static RectF Bounds(ImageQuad q) => RectF.FromMinMax(
        Vector2.Min(Vector2.Min(q.BottomLeft, q.TopLeft), Vector2.Min(q.TopRight, q.BottomRight)),
        Vector2.Max(Vector2.Max(q.BottomLeft, q.TopLeft), Vector2.Max(q.TopRight, q.BottomRight)));

    [Fact]
    public void Simple_covers_the_rectangle_and_preserve_aspect_centres_the_sprite()
    {
        var simple = Build(new ImageMesh(ImageType.Simple, new Vector2(50, 50)));
        Assert.Equal(Rect, Bounds(Assert.Single(simple)));
        Assert.Equal(new RectF(0, 0, 1, 1), simple[0].Uv);

        // A square sprite in a 200×100 rectangle is limited by the height: 100×100, with 50 left
        // over on each side.
        var fitted = Build(new ImageMesh(ImageType.Simple, new Vector2(50, 50), PreserveAspect: true));
        Assert.Equal(new RectF(50, 0, 100, 100), Bounds(Assert.Single(fitted)));
    }

    [Fact]
    public void Sliced_keeps_corners_at_sprite_pixels_and_maps_their_texture_coordinates()
    {
        // The border order is left, bottom, right, top. Quads come row by row from the bottom
        // left, so index 4 is the centre and 8 the top right.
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
        // Borders of 20 + 20 do not fit a width of 20, so both are scaled by one half to 10.
        var small = Build(new ImageMesh(ImageType.Sliced, new Vector2(40, 40), new Vector4(20, 0, 20, 0)), new RectF(0, 0, 20, 10));
        Assert.Equal(new RectF(0, 0, 10, 10), Bounds(small[0]));
        Assert.Equal(2, small.Length); // no centre column left

        // The multiplier divides the border size: 10 / 2 = 5.
        var halved = Build(new ImageMesh(ImageType.Sliced, new Vector2(40, 40), new Vector4(10, 10, 10, 10), PixelsPerUnitMultiplier: 2));
        Assert.Equal(new RectF(0, 0, 5, 5), Bounds(halved[0]));
    }

    /// <summary>
    /// Origin 0 fills from the left or the bottom, origin 1 from the right or the top. A vertical
    /// fill of 0.3 from the bottom shows the lowest 30% of the sprite, so v starts at 0.7.
    /// </summary>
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

    /// <summary>
    /// Origins 0 to 2 start at the bottom, right and top. In the last case the sweep stops 18
    /// degrees short of the quadrant's end, leaving out a triangle with legs 50 and 50 / tan 72° =
    /// 16.2, so the area is about 2094.
    /// </summary>
    public static TheoryData<float, int, bool, float, RectF> RadialCases => new()
    {
        // amount, origin, clockwise, expected area, the quadrants it lies in, in a 100×100 rectangle
        { 1f, 0, true, 10000, new(0, 0, 100, 100) },
        { 0.25f, 2, true, 2500, new(50, 50, 50, 50) }, // from the top, clockwise: the top-right quadrant
        { 0.25f, 2, false, 2500, new(0, 50, 50, 50) }, // counter-clockwise: the top-left one
        { 0.125f, 2, true, 1250, new(50, 50, 50, 50) }, // 45 degrees: half of that quadrant
        { 0.5f, 0, true, 5000, new(0, 0, 50, 100) }, // from the bottom, clockwise: the left half
        { 0.375f, 1, false, 2500 + 1250, new(0, 50, 100, 50) }, // from the right, counter-clockwise, past the top
        { 0.2f, 2, true, 2500 - 0.5f * 50 * 50 / 3.0776835f, new(50, 50, 50, 50) }, // 72 degrees: past the corner
    };

    [Theory]
    [MemberData(nameof(RadialCases))]
    public void Radial_fill_covers_the_swept_area_with_rectangles_of_matching_texture(float amount, int origin,
        bool clockwise, float area, RectF bounds)
    {
        var rect = new RectF(0, 0, 100, 100);
        var quads = Build(new ImageMesh(ImageType.Filled, new Vector2(20, 20), FillMethod: FillMethod.Radial360,
            FillAmount: amount, FillOrigin: origin, FillClockwise: clockwise), rect);

        var total = 0f;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var quad in quads)
        {
            var b = Bounds(quad);
            total += b.Width * b.Height;
            min = Vector2.Min(min, b.Min);
            max = Vector2.Max(max, b.Max);
            // The sprite is stretched over the whole 100×100 rectangle, so a quad's texture
            // coordinates must be its position divided by 100, with v measured from the top.
            Assert.Equal(b.XMin / 100f, quad.Uv.X, 4);
            Assert.Equal((100f - b.YMax) / 100f, quad.Uv.Y, 4);
            Assert.Equal(b.Width / 100f, quad.Uv.Width, 4);
            Assert.Equal(b.Height / 100f, quad.Uv.Height, 4);
        }

        // The strips' midpoint heights make the area exact; the staircase stays inside the swept quadrants.
        Assert.Equal(area, total, 0);
        // The area alone would also match a sweep in the wrong direction, so the union of the
        // quads must lie in the expected quadrants. The margin absorbs float rounding.
        Assert.True(min.X >= bounds.XMin - 1e-3f && min.Y >= bounds.YMin - 1e-3f && max.X <= bounds.XMax + 1e-3f
            && max.Y <= bounds.YMax + 1e-3f, $"{min}..{max} outside {bounds}");
        Assert.True(quads.Length <= ImageMeshBuilder.MaxQuads);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    private static void AssertNear(RectF expected, RectF actual)
    {
        AssertNear(expected.Min, actual.Min);
        AssertNear(expected.Max, actual.Max);
    }
}
