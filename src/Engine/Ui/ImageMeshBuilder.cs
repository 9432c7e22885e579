using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Turns an image's settings into quads in local space. Pure, allocation free: the caller passes a span of at least
/// <see cref="MaxQuads"/> entries. Radial fills are emitted as triangles (quads with two equal corners) whose
/// texture coordinates are the triangle's bounding box in the sprite, which is exact for solid colours and sprites
/// of one colour and approximate for detailed sprites.
/// </summary>
public static class ImageMeshBuilder
{
    public const int MaxQuads = 9;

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
            output[0] = ImageQuad.FromRect(rect, FullUv);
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

        var center = rect.Center;
        var half = rect.Size * 0.5f;
        var start = (origin & 3) switch { 0 => -MathF.PI / 2f, 1 => 0f, 2 => MathF.PI / 2f, _ => MathF.PI };
        var direction = clockwise ? -1f : 1f;
        var sweep = amount * MathF.Tau;
        var cornerAngle = MathF.Atan2(half.Y, half.X);

        // Distances along the sweep of every boundary corner the sweep passes, then the end.
        Span<float> stops = stackalloc float[6];
        var stopCount = 0;
        stops[stopCount++] = 0f;
        Span<float> corners = [cornerAngle, MathF.PI - cornerAngle, MathF.PI + cornerAngle, -cornerAngle];
        foreach (var corner in corners)
        {
            var distance = Wrap((corner - start) * direction);
            if (distance > 0f && distance < sweep)
            {
                stops[stopCount++] = distance;
            }
        }

        stops[1..stopCount].Sort();
        stops[stopCount++] = sweep;

        var count = 0;
        for (var i = 0; i + 1 < stopCount; i++)
        {
            var a = BoundaryPoint(center, half, start + direction * stops[i]);
            var b = BoundaryPoint(center, half, start + direction * stops[i + 1]);
            var min = Vector2.Min(center, Vector2.Min(a, b));
            var max = Vector2.Max(center, Vector2.Max(a, b));
            var uv = RectF.FromMinMax(
                new Vector2((min.X - rect.XMin) / rect.Width, (rect.YMax - max.Y) / rect.Height),
                new Vector2((max.X - rect.XMin) / rect.Width, (rect.YMax - min.Y) / rect.Height));
            output[count++] = new ImageQuad(center, a, b, center, uv);
        }

        return count;
    }

    private static float Wrap(float angle)
    {
        angle %= MathF.Tau;
        return angle < 0f ? angle + MathF.Tau : angle;
    }

    private static Vector2 BoundaryPoint(Vector2 center, Vector2 half, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return center + direction * MathF.Min(tx, ty);
    }
}
