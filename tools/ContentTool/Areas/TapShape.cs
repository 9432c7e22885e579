/*
 * Reduces every outline to a list of corners, so that Contains is the one hit test for all shapes.
 * Rectangle and Ellipse are shortcuts to the constructor, an ellipse being approximated by 48
 * corners.
 */
namespace Pellorium.ContentTool.Areas;

/// <summary>A hotspot outline in picture coordinates (x right, y down, 1920 × 1080), as a closed polygon.</summary>
internal sealed class TapShape
{
    public TapShape(IReadOnlyList<(double X, double Y)> points)
    {
        Points = points;
    }

    public IReadOnlyList<(double X, double Y)> Points { get; }

    public static TapShape Rectangle(double x, double y, double width, double height) =>
        new([(x, y), (x + width, y), (x + width, y + height), (x, y + height)]);

    public static TapShape Ellipse(double cx, double cy, double rx, double ry)
    {
        var points = new List<(double, double)>();
        for (var i = 0; i < 48; i++)
        {
            var angle = i * Math.PI * 2 / 48;
            points.Add((cx + rx * Math.Cos(angle), cy + ry * Math.Sin(angle)));
        }

        return new TapShape(points);
    }

    public bool Contains(double x, double y)
    {
        var inside = false;
        for (int i = 0, j = Points.Count - 1; i < Points.Count; j = i++)
        {
            var (xi, yi) = Points[i];
            var (xj, yj) = Points[j];
            // Counts the edges crossed by a ray towards larger x; an odd count means inside. The
            // first test skips horizontal edges, so the division never meets zero, and counts a
            // corner shared by two edges consistently.
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi)
            {
                inside = !inside;
            }
        }

        return inside;
    }
}
