using System.Globalization;

namespace MZ.Utilities;

/// <summary>Colours to and from hexadecimal text "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
public static class ColorExtensions
{
    public static string ColorToHex(ColorRgba32 color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}");

    /// <summary>Opaque white for an absent or empty text; alpha 1 unless eight digits are given.</summary>
    /// <exception cref="FormatException">Fewer than six digits, or a character that is not hexadecimal; the message
    /// names the text.</exception>
    public static ColorRgba HexToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
        {
            return new ColorRgba(1f, 1f, 1f, 1f);
        }

        var digits = hex.AsSpan(hex.StartsWith('#') ? 1 : 0);
        if (digits.Length < 6)
        {
            throw Malformed(hex);
        }

        var r = Channel(digits, 0, hex);
        var g = Channel(digits, 2, hex);
        var b = Channel(digits, 4, hex);
        var a = digits.Length == 8 ? Channel(digits, 6, hex) : 255;
        return new ColorRgba(r / 255f, g / 255f, b / 255f, a / 255f);
    }

    private static byte Channel(ReadOnlySpan<char> digits, int start, string hex) =>
        byte.TryParse(digits.Slice(start, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Malformed(hex);

    private static FormatException Malformed(string hex) =>
        new("Malformed colour text '" + hex + "': expected RRGGBB or RRGGBBAA in hexadecimal digits, with or without '#'");
}
