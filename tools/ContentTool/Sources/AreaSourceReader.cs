/*
 * Turns the Area value of a source record into the grid of cells that respond to a tap. Read
 * settles on one TapShape, either built from coordinates or looked up by id in the screen's SVG,
 * and ClickAreaRasterizer makes the grid from it. The shapes of an SVG are read once and kept for
 * the reader's lifetime, since many records can refer to the same screen.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;
using Newtonsoft.Json.Linq;
using Pellorium.ContentTool.Areas;

namespace Pellorium.ContentTool.Sources;

/// <summary>
/// Reads a tap area: omitted (the screen SVG's shape named by the record, such as "t:Art.0005", if there is one;
/// otherwise no hotspot), a shape id as text, or an object with one of Shape (id), Rect ([x, y, width, height]) or
/// Polygon ([x1, y1, x2, y2, ...]) in picture coordinates, and optionally Size: Small for the 24 × 16 grid.
/// </summary>
internal sealed class AreaSourceReader
{
    private readonly ContentLayout _layout;
    private readonly ScreenSpritePathRepository _screenPaths = new();
    /// <summary>
    /// Keyed by SVG path rather than by screen, so screens that share a picture share its shapes.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, TapShape>> _shapesBySvg = new(StringComparer.Ordinal);

    public AreaSourceReader(ContentLayout layout)
    {
        _layout = layout;
    }

    public bool[,] Read(JToken? area, ScreenEntity? screen, string defaultShape, string file, int line)
    {
        if (area is null || area.Type == JTokenType.Null)
        {
            // The default shape is optional: if the SVG lacks it, the result is a grid with every
            // cell false. An id written in the source has to exist, and Shape throws when it does
            // not.
            return screen is not null && Shapes(screen).TryGetValue(defaultShape, out var named)
                ? ClickAreaRasterizer.Rasterize(named, small: false)
                : new bool[40, 20];
        }

        if (area.Type == JTokenType.String)
        {
            return ClickAreaRasterizer.Rasterize(Shape(screen, (string)area!, file, line), small: false);
        }

        if (area is not JObject spec)
        {
            throw new ContentException($"{file}:{line}: an Area is a shape id or an object with Shape, Rect or Polygon");
        }

        // Only the exact text "Small" selects the small grid.
        var small = string.Equals((string?)spec["Size"], "Small", StringComparison.Ordinal);
        TapShape shape;
        // The first form that fits wins, in the order Shape, Rect, Polygon. A list of the wrong
        // length does not fit and ends in the error below.
        if (spec["Shape"] is JValue shapeId)
        {
            shape = Shape(screen, (string)shapeId!, file, line);
        }
        else if (spec["Rect"] is JArray rect && rect.Count == 4)
        {
            shape = TapShape.Rectangle((double)rect[0], (double)rect[1], (double)rect[2], (double)rect[3]);
        }
        else if (spec["Polygon"] is JArray polygon && polygon.Count >= 6 && polygon.Count % 2 == 0)
        {
            // Pairs the flat list into points: 6 numbers make 3 points, and i = 1 takes items 2
            // and 3. An odd count has been ruled out above.
            shape = new TapShape(Enumerable.Range(0, polygon.Count / 2).Select(i => ((double)polygon[2 * i], (double)polygon[2 * i + 1])).ToArray());
        }
        else
        {
            throw new ContentException($"{file}:{line}: an Area needs Shape, Rect [x, y, w, h] or Polygon [x1, y1, ...] (at least 3 points)");
        }

        return ClickAreaRasterizer.Rasterize(shape, small);
    }

    private TapShape Shape(ScreenEntity? screen, string id, string file, int line)
    {
        // Ids are looked up in a screen's SVG, so a record outside a screen can only use Rect or
        // Polygon.
        if (screen is null)
        {
            throw new ContentException($"{file}:{line}: shape '{id}' can only be used on a screen");
        }

        return Shapes(screen).TryGetValue(id, out var shape)
            ? shape
            : throw new ContentException($"{file}:{line}: screen '{screen.Id}' has no tap shape '{id}' in {_layout.Relative(SvgOf(screen))}");
    }

    private Dictionary<string, TapShape> Shapes(ScreenEntity screen)
    {
        var svg = SvgOf(screen);
        if (!_shapesBySvg.TryGetValue(svg, out var shapes))
        {
            shapes = TapShapeReader.Read(svg);
            _shapesBySvg[svg] = shapes;
        }

        return shapes;
    }

    private string SvgOf(ScreenEntity screen) => _layout.SvgFor(_screenPaths.GetSpritePath(screen));
}
