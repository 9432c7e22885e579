/*
 * Translates an anchor keyword from a layout file into minimum and maximum anchor corners, given
 * as 0 to 1 fractions with y up. Equal corners pin to a point, while corners that differ on an
 * axis stretch along it.
 */
using System.Numerics;

namespace Pellorium.Engine.Layouts;

/// <summary>The named anchors of <c>rect: { anchor: ... }</c>; each sets only the anchors, never the pivot.</summary>
internal static class AnchorPresets
{
    /// <summary>
    /// Matching is exact and case-sensitive. "stretch-top" yields Min (0, 1) and Max (1, 1), the
    /// full width at the top.
    /// </summary>
    public static bool TryGet(string name, out (Vector2 Min, Vector2 Max) anchor)
    {
        (float, float, float, float)? value = name switch
        {
            "center" => (0.5f, 0.5f, 0.5f, 0.5f),
            "top" => (0.5f, 1f, 0.5f, 1f),
            "bottom" => (0.5f, 0f, 0.5f, 0f),
            "left" => (0f, 0.5f, 0f, 0.5f),
            "right" => (1f, 0.5f, 1f, 0.5f),
            "top-left" => (0f, 1f, 0f, 1f),
            "top-right" => (1f, 1f, 1f, 1f),
            "bottom-left" => (0f, 0f, 0f, 0f),
            "bottom-right" => (1f, 0f, 1f, 0f),
            "stretch" => (0f, 0f, 1f, 1f),
            "stretch-h" => (0f, 0.5f, 1f, 0.5f),
            "stretch-v" => (0.5f, 0f, 0.5f, 1f),
            "stretch-top" => (0f, 1f, 1f, 1f),
            "stretch-bottom" => (0f, 0f, 1f, 0f),
            "stretch-left" => (0f, 0f, 0f, 1f),
            "stretch-right" => (1f, 0f, 1f, 1f),
            _ => null,
        };
        // Null fails the pattern, so an unknown name gives the same zeros as "bottom-left"; only
        // the return value tells them apart.
        anchor = value is var (minX, minY, maxX, maxY) ? (new Vector2(minX, minY), new Vector2(maxX, maxY)) : default;
        return value != null;
    }

    /// <summary>
    /// A new preset must be added here as well as to the switch.
    /// </summary>
    public const string Names =
        "center, top, bottom, left, right, top-left, top-right, bottom-left, bottom-right, stretch, stretch-h, stretch-v, "
        + "stretch-top, stretch-bottom, stretch-left, stretch-right";
}
