/*
 * Draws SVG files into bitmaps, cuts pieces out of bitmaps and writes bitmaps as PNG files.
 * RenderAtOwnSize checks the size the picture declares and then goes through Render, which loads
 * the file again and does the drawing. The bitmaps returned here are new ones that the caller owns
 * and has to dispose.
 */
using SkiaSharp;
using Svg.Skia;

namespace Pellorium.ContentTool.Rendering;

/// <summary>Renders an SVG file to PNG at a given pixel size.</summary>
internal static class SvgRenderer
{
    public static SKBitmap Render(string svgPath, int width, int height)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidOperationException($"Unable to read SVG '{svgPath}'");
        var bounds = picture.CullRect;
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        // The axes scale independently, so the picture is stretched to fill the target: a 100 × 50
        // drawing rendered at 200 × 200 is scaled by 2 across and 4 down.
        canvas.Scale(width / bounds.Width, height / bounds.Height);
        canvas.DrawPicture(picture);
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Renders at the SVG's own width and height, rounded up to whole pixels.</summary>
    public static SKBitmap RenderAtOwnSize(string svgPath)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(svgPath) ?? throw new InvalidOperationException($"Unable to read SVG '{svgPath}'");
        var bounds = picture.CullRect;
        // Both limits are whole numbers, so rounding up afterwards stays within them: 10.2 becomes
        // 11 and 2048 stays 2048.
        if (bounds.Width < 1 || bounds.Height < 1 || bounds.Width > 2048 || bounds.Height > 2048)
        {
            throw new InvalidOperationException($"SVG '{svgPath}' declares {bounds.Width} × {bounds.Height}; a riddle picture must be 1 to 2048 pixels a side");
        }

        return Render(svgPath, (int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }

    public static SKBitmap Crop(SKBitmap source, SKRectI area)
    {
        var target = new SKBitmap(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        source.ExtractSubset(target, area);
        // ExtractSubset lets target share the source's pixels; Copy gives the result its own, so
        // it can outlive the source.
        return target.Copy();
    }
}
