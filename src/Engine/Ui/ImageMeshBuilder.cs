using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Turns an image's settings into quads in local space. Pure, allocation free: the caller passes a span of at least
/// <see cref="MaxQuads"/> entries. Every quad is a rectangle in local space with exact texture coordinates, as the
/// backend draws rectangles; the slanted edge of a radial fill is therefore a fine staircase of strips about
/// 2 local units wide (at most 44 strips).
/// </summary>
public static class ImageMeshBuilder
{
    /// <summary>The most quads one image emits: three full quadrants, a full part and the strips of a radial fill.</summary>
    public const int MaxQuads = 4 + MaxRadialStrips;

    private const int MaxRadialStrips = 44;

    private static readonly RectF FullUv = new(0f, 0f, 1f, 1f);

    public static int Build(RectF rect, in ImageMesh mesh, Span<ImageQuad> output)
    {
        if (rect.Width <= 0f || rect.Height <= 0f)
        {
            return 0;
        }

        var hasSprite = mesh.SpriteSize.X > 0f && mesh.SpriteSize.Y > 0f;
        if (mesh.Type == ImageType.Sliced && hasSprite)
        {
            return BuildSliced(rect, mesh, output);
        }

        if (mesh.PreserveAspect && hasSprite && mesh.Type != ImageType.Sliced)
        {
            rect = FitAspect(rect, mesh.SpriteSize.X / mesh.SpriteSize.Y);
        }

        if (mesh.Type != ImageType.Filled)
        {
            var cover = mesh.Cover && !mesh.PreserveAspect && hasSprite;
            output[0] = ImageQuad.FromRect(rect, cover ? CoverUv(rect, mesh.SpriteSize.X / mesh.SpriteSize.Y, mesh.CoverAlignment) : FullUv);
            return 1;
        }

        var amount = Math.Clamp(mesh.FillAmount, 0f, 1f);
        if (amount <= 0f)
        {
            return 0;
        }

        return mesh.FillMethod switch
        {
            FillMethod.Horizontal => BuildLinear(rect, amount, mesh.FillOrigin == 1, horizontal: true, output),
            FillMethod.Vertical => BuildLinear(rect, amount, mesh.FillOrigin == 1, horizontal: false, output),
            _ => BuildRadial(rect, amount, mesh.FillOrigin, mesh.FillClockwise, output),
        };
    }

    /// <summary>The largest rectangle of <paramref name="aspect"/> (width / height) centred in <paramref name="rect"/>.</summary>
    public static RectF FitAspect(RectF rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new RectF(rect.X + (rect.Width - width) * 0.5f, rect.Y, width, rect.Height);
        }

        var height = rect.Width / aspect;
        return new RectF(rect.X, rect.Y + (rect.Height - height) * 0.5f, rect.Width, height);
    }

    /// <summary>The part of a sprite of <paramref name="aspect"/> that covers <paramref name="rect"/> at the sprite's
    /// own aspect; <paramref name="alignment"/> picks which side of the overhang is kept (v runs down).</summary>
    public static RectF CoverUv(RectF rect, float aspect, Vector2 alignment)
    {
        var rectAspect = rect.Width / rect.Height;
        if (rectAspect > aspect)
        {
            var height = aspect / rectAspect;
            return new RectF(0f, (1f - height) * (1f - Math.Clamp(alignment.Y, 0f, 1f)), 1f, height);
        }

        var width = rectAspect / aspect;
        return new RectF((1f - width) * Math.Clamp(alignment.X, 0f, 1f), 0f, width, 1f);
    }

    private static int BuildSliced(RectF rect, in ImageMesh mesh, Span<ImageQuad> output)
    {
        var size = mesh.SpriteSize;
        var border = Vector4.Clamp(mesh.Border, Vector4.Zero, new Vector4(size.X, size.Y, size.X, size.Y));
        var unitsPerPixel = mesh.PixelsPerUnitMultiplier > 0f ? 1f / mesh.PixelsPerUnitMultiplier : 1f;
        var left = border.X * unitsPerPixel;
        var bottom = border.Y * unitsPerPixel;
        var right = border.Z * unitsPerPixel;
        var top = border.W * unitsPerPixel;

        // Corners larger than the rectangle shrink together rather than overlap.
        if (left + right > rect.Width)
        {
            var k = rect.Width / (left + right);
            left *= k;
            right *= k;
        }

        if (bottom + top > rect.Height)
        {
            var k = rect.Height / (bottom + top);
            bottom *= k;
            top *= k;
        }

        Span<float> xs = [rect.XMin, rect.XMin + left, rect.XMax - right, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + bottom, rect.YMax - top, rect.YMax];
        Span<float> us = [0f, border.X / size.X, 1f - border.Z / size.X, 1f];
        Span<float> vs = [1f, 1f - border.Y / size.Y, border.W / size.Y, 0f];
        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (xs[column + 1] - xs[column] <= 0f || ys[row + 1] - ys[row] <= 0f)
                {
                    continue;
                }

                var local = RectF.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var uv = RectF.FromMinMax(new Vector2(us[column], vs[row + 1]), new Vector2(us[column + 1], vs[row]));
                output[count++] = ImageQuad.FromRect(local, uv);
            }
        }

        return count;
    }

    private static int BuildLinear(RectF rect, float amount, bool fromEnd, bool horizontal, Span<ImageQuad> output)
    {
        RectF local;
        RectF uv;
        if (horizontal)
        {
            var width = rect.Width * amount;
            local = fromEnd ? new RectF(rect.XMax - width, rect.Y, width, rect.Height) : rect with { Width = width };
            uv = fromEnd ? new RectF(1f - amount, 0f, amount, 1f) : new RectF(0f, 0f, amount, 1f);
        }
        else
        {
            var height = rect.Height * amount;
            local = fromEnd ? new RectF(rect.X, rect.YMax - height, rect.Width, height) : rect with { Height = height };
            uv = fromEnd ? new RectF(0f, 0f, 1f, amount) : new RectF(0f, 1f - amount, 1f, amount);
        }

        output[0] = ImageQuad.FromRect(local, uv);
        return 1;
    }

    private static int BuildRadial(RectF rect, float amount, int origin, bool clockwise, Span<ImageQuad> output)
    {
        if (amount >= 1f)
        {
            output[0] = ImageQuad.FromRect(rect, FullUv);
            return 1;
        }

        // Quadrants are swept whole while the sweep passes them; the last one is cut along the sweep's ray.
        var center = rect.Center;
        var half = rect.Size * 0.5f;
        var start = origin & 3;
        var sweep = amount * 4f;
        var count = 0;
        for (var q = 0; q < 4 && sweep > 0f; q++)
        {
            var axis0 = AxisDirection(start + (clockwise ? -q : q));
            var axis1 = AxisDirection(start + (clockwise ? -q - 1 : q + 1));
            var length0 = MathF.Abs(Vector2.Dot(axis0, half));
            var length1 = MathF.Abs(Vector2.Dot(axis1, half));
            if (sweep >= 1f)
            {
                output[count++] = LocalQuad(rect, center, axis0, axis1, 0f, length0, 0f, length1);
            }
            else
            {
                count = AddPartialQuadrant(rect, center, axis0, axis1, length0, length1, sweep * MathF.PI / 2f, output, count);
            }

            sweep -= 1f;
        }

        return count;
    }

    /// <summary>The part of a quadrant (along <paramref name="axis0"/> from the centre, towards
    /// <paramref name="axis1"/>) within <paramref name="angle"/> of axis0. Its straight edge is approximated by strips
    /// so that every quad stays a rectangle.</summary>
    private static int AddPartialQuadrant(RectF rect, Vector2 center, Vector2 axis0, Vector2 axis1, float length0,
        float length1, float angle, Span<ImageQuad> output, int count)
    {
        var tan = MathF.Tan(angle);
        float edge;
        float height;
        if (length0 * tan <= length1)
        {
            edge = length0;
            height = length0 * tan;
        }
        else
        {
            // Past the corner: beyond the ray's hit on the far side the quadrant is full.
            edge = length1 / tan;
            height = length1;
            output[count++] = LocalQuad(rect, center, axis0, axis1, edge, length0, 0f, length1);
        }

        var strips = Math.Clamp((int)MathF.Ceiling(edge / 2f), 1, MaxRadialStrips);
        for (var i = 0; i < strips; i++)
        {
            var b = height * (i + 0.5f) / strips;
            output[count++] = LocalQuad(rect, center, axis0, axis1, edge * i / strips, edge * (i + 1) / strips, 0f, b);
        }

        return count;
    }

    private static Vector2 AxisDirection(int index) => (index & 3) switch
    {
        0 => new Vector2(0f, -1f),
        1 => new Vector2(1f, 0f),
        2 => new Vector2(0f, 1f),
        _ => new Vector2(-1f, 0f),
    };

    /// <summary>The rectangle a0..a1 along axis0 and b0..b1 along axis1 from the centre, with its texture part.</summary>
    private static ImageQuad LocalQuad(RectF rect, Vector2 center, Vector2 axis0, Vector2 axis1, float a0, float a1, float b0, float b1)
    {
        var p = center + axis0 * a0 + axis1 * b0;
        var q = center + axis0 * a1 + axis1 * b1;
        var local = RectF.FromMinMax(Vector2.Min(p, q), Vector2.Max(p, q));
        var uv = RectF.FromMinMax(
            new Vector2((local.XMin - rect.XMin) / rect.Width, (rect.YMax - local.YMax) / rect.Height),
            new Vector2((local.XMax - rect.XMin) / rect.Width, (rect.YMax - local.YMin) / rect.Height));
        return ImageQuad.FromRect(local, uv);
    }
}
