using FontStashSharp.Rasterizers.StbTrueTypeSharp;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Rendering;

namespace Pellorium.ContentFuzz;

/// <summary>
/// A graphics factory without a device that still does the risky work a real one does: every font it is handed
/// goes through the rasteriser the window uses, which measures and draws a few glyphs at several sizes, as the first
/// frames of text would. Textures keep only their size.
/// </summary>
internal sealed class RasterisingGraphics : IGraphicsFactory
{
    private const string Sample = "Aa?é€Жж中0";
    private static readonly float[] Sizes = [12f, 48f, ContentLimits.FontSize];

    public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new HeadlessTexture("fuzz", width, height);

    public IFont CreateFont(string path, byte[] ttf)
    {
        var source = new StbTrueTypeSharpLoader(new StbTrueTypeSharpSettings()).Load(ttf);
        int? previous = null;
        foreach (var size in Sizes)
        {
            source.GetMetricsForSize(size, out _, out _, out _);
            foreach (var character in Sample)
            {
                if (source.GetGlyphId(character) is not { } glyph)
                {
                    continue;
                }

                source.GetGlyphMetrics(glyph, size, out _, out var x0, out var y0, out var x1, out var y1);
                var width = Math.Clamp(x1 - x0, 0, 1024);
                var height = Math.Clamp(y1 - y0, 0, 1024);
                if (width > 0 && height > 0)
                {
                    source.RasterizeGlyphBitmap(glyph, size, new byte[width * height], 0, width, height, width);
                }

                if (previous is { } before)
                {
                    source.GetGlyphKernAdvance(before, glyph, size);
                }

                previous = glyph;
            }
        }

        return new MeasuringFont(path);
    }

    private sealed class MeasuringFont(string path) : IFont
    {
        public string Path { get; } = path;

        public float MeasureWidth(string text, float size) => text.Length * size * 0.5f;

        public float LineHeight(float size) => size * 1.2f;
    }
}
