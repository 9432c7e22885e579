using System.Globalization;

namespace MZ.Ui;

/// <summary>The label text of a bar. Whole numbers round halves to the even neighbour; a bar without a positive
/// maximum shows 0 percent.</summary>
public static class UiBarLabel
{
    public static string Format(float value, float maxValue, UiBarValueType displayType, UiBarDigitType digitType, string? prefix, string? suffix)
    {
        var valueText = Number(value, digitType);
        var maxText = Number(maxValue, digitType);
        return displayType switch
        {
            UiBarValueType.Value => prefix + valueText + " " + suffix,
            UiBarValueType.ValueMax => prefix + valueText + "/" + maxText + " " + suffix,
            UiBarValueType.Percent => string.Format(CultureInfo.InvariantCulture, "{0} {1} {2}", prefix, Percent(value, maxValue), suffix),
            _ => string.Empty,
        };
    }

    /// <summary>Not clamped: 15 of 10 is 150.</summary>
    public static string Percent(float value, float maxValue) =>
        maxValue > 0f ? Whole((double)value / maxValue * 100d) : "0";

    private static string Number(float number, UiBarDigitType digitType) => digitType switch
    {
        UiBarDigitType.Int => Whole(number),
        UiBarDigitType.Float => number.ToString(CultureInfo.InvariantCulture),
        _ => string.Empty,
    };

    // Formatting the rounded double (not casting to int) keeps a huge value from turning into int.MinValue.
    private static string Whole(double number) =>
        Math.Round(number, MidpointRounding.ToEven).ToString("0", CultureInfo.InvariantCulture);
}
