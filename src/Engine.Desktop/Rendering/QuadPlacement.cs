using System.Numerics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>
/// A quad expressed the way SpriteBatch draws: a position (where the top-left corner lands), a rotation about it,
/// a size and whether the picture is mirrored vertically. Exact for axis-aligned, rotated and mirrored rectangles;
/// a skewed or perspective quad is drawn as the parallelogram spanned by its top-left, top-right and bottom-left
/// corners (the UI never emits those).
/// </summary>
public readonly record struct QuadPlacement(Vector2 Position, float Rotation, Vector2 Size, bool FlipVertically)
{
    public static QuadPlacement From(in Quad quad)
    {
        var xAxis = quad.TopRight - quad.TopLeft;
        var yAxis = quad.BottomLeft - quad.TopLeft;
        var width = xAxis.Length();
        var height = yAxis.Length();
        var rotation = width > 0f ? MathF.Atan2(xAxis.Y, xAxis.X) : (height > 0f ? MathF.Atan2(-yAxis.X, yAxis.Y) : 0f);

        // With y down, a rectangle that is not mirrored has its left edge turned +90° from its top edge; a negative
        // cross product means the picture was flipped, which SpriteBatch can only express as a flag.
        var cross = (xAxis.X * yAxis.Y) - (xAxis.Y * yAxis.X);
        if (cross < 0f)
        {
            return new QuadPlacement(quad.BottomLeft, rotation, new Vector2(width, height), true);
        }

        return new QuadPlacement(quad.TopLeft, rotation, new Vector2(width, height), false);
    }
}
