using System.Globalization;

namespace MZ.Utilities;

/// <summary>Colours to and from hexadecimal text "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
public static class ColorExtensions
{
    public static string ColorToHex(ColorRgba32 color) =>
        string.Create(CultureInfo.InvariantCulture, $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}");

    /// <summary>Opaque white for an absent or empty text; alpha 1 unless eight digits are given.</summary>
    /// <exception cref="ArgumentOutOfRangeException">Fewer than six digits.</exception>
    /// <exception cref="FormatException">A character is not hexadecimal.</exception>
    public static ColorRgba HexToColor(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
        {
            return new ColorRgba(1f, 1f, 1f, 1f);
        }

        var digits = hex.StartsWith('#') ? hex.Substring(1) : hex;
        var r = Channel(digits, 0);
        var g = Channel(digits, 2);
        var b = Channel(digits, 4);
        var a = digits.Length == 8 ? Channel(digits, 6) : 255;
        return new ColorRgba(r / 255f, g / 255f, b / 255f, a / 255f);
    }

    private static byte Channel(string digits, int start) => Convert.ToByte(digits.Substring(start, 2), 16);
}
