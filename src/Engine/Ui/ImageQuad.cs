using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>One quad of an image in the rectangle's local space (y up) with its texture coordinates (v down).</summary>
public readonly record struct ImageQuad(Vector2 BottomLeft, Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, RectF Uv)
{
    public static ImageQuad FromRect(RectF rect, RectF uv) =>
        new(rect.Min, new Vector2(rect.XMin, rect.YMax), rect.Max, new Vector2(rect.XMax, rect.YMin), uv);
}
