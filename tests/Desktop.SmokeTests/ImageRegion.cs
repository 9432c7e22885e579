using Pellorium.Engine.Desktop.Rendering;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Pixel statistics of a rectangle of a decoded screenshot.</summary>
internal static class ImageRegion
{
    public static (int R, int G, int B) At(DecodedImage image, int x, int y)
    {
        var i = ((y * image.Width) + x) * 4;
        return (image.Rgba[i], image.Rgba[i + 1], image.Rgba[i + 2]);
    }

    /// <summary>The share of pixels in the rectangle that <paramref name="match"/> accepts.</summary>
    public static double Share(DecodedImage image, int left, int top, int width, int height, Func<(int R, int G, int B), bool> match)
    {
        var hits = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                hits += match(At(image, x, y)) ? 1 : 0;
            }
        }

        return hits / (double)(width * height);
    }

    /// <summary>The share of pixels in the rectangle that differ between two frames by more than a rounding error.</summary>
    public static double Changed(DecodedImage before, DecodedImage after, int left, int top, int width, int height)
    {
        var changed = 0;
        for (var y = top; y < top + height; y++)
        {
            for (var x = left; x < left + width; x++)
            {
                var a = At(before, x, y);
                var b = At(after, x, y);
                var difference = Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
                changed += difference > 12 ? 1 : 0;
            }
        }

        return changed / (double)(width * height);
    }

    public static bool IsLight((int R, int G, int B) c) => c.R > 190 && c.G > 190 && c.B > 190;

    public static bool IsDark((int R, int G, int B) c) => c.R < 40 && c.G < 40 && c.B < 40;
}
