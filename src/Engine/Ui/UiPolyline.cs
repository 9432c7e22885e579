using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Draws a line through <see cref="Points"/> (local units, relative to the pivot) as one quad per segment of
/// <see cref="Width"/>; joints are filled with a square of the line's width so bends show no gaps. Not a pointer
/// target by default.
/// </summary>
public sealed class UiPolyline : Graphic
{
    private static readonly RectF FullUv = new(0f, 0f, 1f, 1f);

    public UiPolyline()
    {
        RaycastTarget = false;
    }

    /// <summary>The points; the list may be changed in place, the next frame draws it.</summary>
    public List<Vector2> Points { get; set; } = [];

    public float Width { get; set; } = 4f;

    public void AddPoint(Vector2 point) => Points.Add(point);

    public void ClearPoints() => Points.Clear();

    /// <summary>Replaces the points with <paramref name="points"/>, reusing the list.</summary>
    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        Points.Clear();
        for (var i = 0; i < points.Count; i++)
        {
            Points.Add(points[i]);
        }
    }

    protected internal override bool DrawsOutsideRect => true;

    protected internal override void OnDraw(UiDrawContext context, float alpha)
    {
        var points = Points;
        var color = EffectiveColor(alpha);
        if (points.Count < 2 || Width <= 0f || color.A <= 0f)
        {
            return;
        }

        var matrix = RectTransform.LocalToWorldMatrix;
        var half = Width * 0.5f;
        var joined = false;
        for (var i = 0; i + 1 < points.Count; i++)
        {
            var a = points[i];
            var b = points[i + 1];
            var direction = b - a;
            var length = direction.Length();
            if (length <= 1e-5f)
            {
                continue;
            }

            if (joined)
            {
                context.DrawLocalRect(matrix, new RectF(a.X - half, a.Y - half, Width, Width), null, FullUv, color);
            }

            var normal = new Vector2(-direction.Y, direction.X) / length * half;
            context.DrawLocalQuad(matrix, a - normal, a + normal, b + normal, b - normal, null, FullUv, color);
            joined = true;
        }
    }
}
