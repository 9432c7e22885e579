/*
 * Loads an SVG and turns the direct children of its "taps" group into TapShape objects keyed by
 * id. Number and ParsePoints read the attributes with the invariant culture, so the machine's
 * locale does not matter. A missing file or group gives an empty dictionary, whereas malformed XML
 * or an unsupported element with an id throws.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Pellorium.ContentTool.Areas;

/// <summary>Reads the named hotspot shapes of a screen SVG: the rect, polygon, circle and ellipse elements of its
/// hidden group "taps", by id.</summary>
internal static class TapShapeReader
{
    public static Dictionary<string, TapShape> Read(string svgPath)
    {
        var shapes = new Dictionary<string, TapShape>(StringComparer.Ordinal);
        if (!File.Exists(svgPath))
        {
            return shapes;
        }

        XDocument document;
        try
        {
            document = XDocument.Load(svgPath);
        }
        catch (System.Xml.XmlException exception)
        {
            throw new Sources.ContentException($"{svgPath}:{exception.LineNumber}: {exception.Message}");
        }

        // Comparing local names finds the group whatever namespace the SVG declares; the first
        // match in document order wins.
        var taps = document.Descendants().FirstOrDefault(e => e.Name.LocalName == "g" && (string?)e.Attribute("id") == "taps");
        if (taps is null)
        {
            return shapes;
        }

        foreach (var element in taps.Elements())
        {
            var id = (string?)element.Attribute("id");
            if (id is null)
            {
                // Elements without an id are skipped before their kind is checked, so an unnamed
                // path element raises no error.
                continue;
            }

            // The indexer overwrites, so the later of two equal ids is kept.
            shapes[id] = element.Name.LocalName switch
            {
                "rect" => TapShape.Rectangle(Number(element, "x"), Number(element, "y"), Number(element, "width"), Number(element, "height")),
                "circle" => TapShape.Ellipse(Number(element, "cx"), Number(element, "cy"), Number(element, "r"), Number(element, "r")),
                "ellipse" => TapShape.Ellipse(Number(element, "cx"), Number(element, "cy"), Number(element, "rx"), Number(element, "ry")),
                "polygon" => new TapShape(ParsePoints((string?)element.Attribute("points") ?? "")),
                _ => throw new FormatException($"{svgPath}: tap shape '{id}' is a <{element.Name.LocalName}>; use rect, polygon, circle or ellipse"),
            };
        }

        return shapes;
    }

    public static IReadOnlyList<(double X, double Y)> ParsePoints(string text)
    {
        var numbers = text.Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
            .Select(n => double.Parse(n, CultureInfo.InvariantCulture)).ToArray();
        // Integer division ignores an unpaired last number: "0,0 10,0 5" gives two points.
        return Enumerable.Range(0, numbers.Length / 2).Select(i => (numbers[2 * i], numbers[2 * i + 1])).ToArray();
    }

    /// <summary>
    /// An absent attribute reads as 0, while a value with a unit, such as "10px", throws.
    /// </summary>
    private static double Number(XElement element, string name) =>
        double.Parse((string?)element.Attribute(name) ?? "0", CultureInfo.InvariantCulture);
}
