/*
 * Paints a contact sheet into one bitmap that is sized up front for the expected number of tiles.
 * Each Add fills the next cell, left to right and then down, and Save encodes what has been drawn
 * so far. AddQuarters goes through Add as well, passing an overlay instead of a picture file. The
 * order of the calls is the order on the sheet, because the shared counter _next only moves
 * forward.
 */
using SkiaSharp;

namespace Pellorium.ContentTool.Sheets;

/// <summary>Lays pictures out in a grid on one PNG, each with its caption underneath.</summary>
internal sealed class SheetPainter : IDisposable
{
    private const int Caption = 22;
    private readonly int _tileWidth;
    private readonly int _tileHeight;
    private readonly int _columns;
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private readonly SKFont _font = new(SKTypeface.Default, 15);
    private int _next;

    public SheetPainter(int tileWidth, int tileHeight, int columns, int count)
    {
        _tileWidth = tileWidth;
        _tileHeight = tileHeight;
        _columns = columns;
        // Rounds up so that a part-filled last row gets its space: 7 tiles in 3 columns give (7 +
        // 2) / 3 = 3 rows. A count of 0 still gives one row.
        var rows = Math.Max(1, (count + columns - 1) / columns);
        _bitmap = new SKBitmap((tileWidth + 8) * columns + 8, (tileHeight + Caption + 8) * rows + 8);
        _canvas = new SKCanvas(_bitmap);
        _canvas.Clear(new SKColor(0x2B, 0x2B, 0x2B));
    }

    /// <summary>Draws the next tile; <paramref name="overlay"/> paints over it in tile coordinates.</summary>
    public void Add(string? pngFile, string caption, Action<SKCanvas, SKRect>? overlay = null)
    {
        // With 3 columns the fifth tile (_next is 4) goes to column 1, row 1. Tiles beyond the
        // rows sized in the constructor fall outside the bitmap and do not show.
        var column = _next % _columns;
        var row = _next / _columns;
        _next++;
        var area = SKRect.Create(8 + column * (_tileWidth + 8), 8 + row * (_tileHeight + Caption + 8), _tileWidth, _tileHeight);
        using (var checker = new SKPaint { Color = new SKColor(0x44, 0x44, 0x44) })
        {
            _canvas.DrawRect(area, checker);
        }

        if (pngFile is not null && File.Exists(pngFile))
        {
            using var picture = SKImage.FromEncodedData(pngFile);
            _canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear));
        }
        else if (overlay is null)
        {
            // The red diagonal marks a tile with neither picture nor overlay; an overlay supplies
            // its own content, so it gets no mark.
            using var missing = new SKPaint { Color = SKColors.Red, IsStroke = true, StrokeWidth = 4 };
            _canvas.DrawLine(area.Left, area.Top, area.Right, area.Bottom, missing);
        }

        overlay?.Invoke(_canvas, area);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var text = caption.Length > 64 ? caption[..64] : caption;
        // The y coordinate is the text's baseline, so 17 keeps the caption inside the 22-pixel
        // strip below the tile.
        _canvas.DrawText(text, area.Left, area.Bottom + 17, SKTextAlign.Left, _font, ink);
    }

    /// <summary>Draws the next tile from four quarter pictures (top-left, top-right, bottom-left, bottom-right), so a
    /// portrait shows whole and a seam between its quarters shows too.</summary>
    public void AddQuarters(IReadOnlyList<string> pngFiles, string caption) =>
        Add(null, caption, (canvas, area) =>
        {
            for (var i = 0; i < 4 && i < pngFiles.Count; i++)
            {
                if (!File.Exists(pngFiles[i]))
                {
                    // The cell is worked out from i, so a missing quarter leaves its own corner
                    // grey and the others stay in place.
                    continue;
                }

                using var quarter = SKImage.FromEncodedData(pngFiles[i]);
                // i % 2 picks the half across and the whole-number i / 2 the half down: i = 3 in a
                // 100 × 80 tile starts 50 right and 40 down.
                var cell = SKRect.Create(area.Left + i % 2 * area.Width / 2, area.Top + i / 2 * area.Height / 2, area.Width / 2, area.Height / 2);
                canvas.DrawImage(quarter, cell, new SKSamplingOptions(SKFilterMode.Linear));
            }
        });

    public void Save(string path)
    {
        // GetFullPath comes first so that a bare file name also yields a directory.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromBitmap(_bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var stream = File.Create(path);
        data.SaveTo(stream);
    }

    public void Dispose()
    {
        _font.Dispose();
        _canvas.Dispose();
        _bitmap.Dispose();
    }
}
