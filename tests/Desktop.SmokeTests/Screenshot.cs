using Pellorium.Engine.Desktop.Rendering;

namespace Pellorium.Desktop.SmokeTests;

internal static class Screenshot
{
    /// <summary>Decodes a saved frame and checks it shows a picture: many colours and some near-white text pixels.</summary>
    public static DecodedImage AssertShowsPicture(string path, int width, int height)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        var image = PngDecoder.Decode(File.ReadAllBytes(path));
        Assert.Equal((width, height), (image.Width, image.Height));

        var colours = new HashSet<int>();
        var bright = 0;
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            var r = image.Rgba[i];
            var g = image.Rgba[i + 1];
            var b = image.Rgba[i + 2];
            colours.Add((r << 16) | (g << 8) | b);
            if (r > 200 && g > 200 && b > 180)
            {
                bright++;
            }
        }

        // The background gradient alone gives hundreds of colours; a cleared or black frame gives one.
        Assert.True(colours.Count >= 50, $"Only {colours.Count} distinct colours in {path}");

        // The caption is the only light thing on screen, so light pixels mean text was rasterised and drawn.
        Assert.True(bright >= 200, $"Only {bright} light pixels in {path}; the caption did not render");
        return image;
    }

    /// <summary>Decodes a saved frame and checks it holds at least <paramref name="minimum"/> distinct colours.</summary>
    public static void AssertHasColours(string path, int width, int height, int minimum)
    {
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        var image = PngDecoder.Decode(File.ReadAllBytes(path));
        Assert.Equal((width, height), (image.Width, image.Height));
        var colours = new HashSet<int>();
        for (var i = 0; i < image.Rgba.Length; i += 4)
        {
            colours.Add((image.Rgba[i] << 16) | (image.Rgba[i + 1] << 8) | image.Rgba[i + 2]);
        }

        Assert.True(colours.Count >= minimum, $"Only {colours.Count} distinct colours in {path}");
    }
}
