/*
 * Shortens large counts by magnitude, the threshold reached choosing both the divisor and the
 * number of decimals.
 */
using System.Globalization;

namespace MZ.Utilities;

public static class ShortNumbersPresentation
{
    /// <summary>12 340 gives "12.34k", 123 456 789 gives "123.5M"; separators of the current culture.</summary>
    public static string FormatNumber(long num) => FormatNumber(num, CultureInfo.CurrentCulture);

    /// <summary>
    /// The first matching arm wins, so thresholds must stay in descending order. Negatives reach
    /// the last arm unshortened: -12 340 keeps all its digits.
    /// </summary>
    public static string FormatNumber(long num, IFormatProvider culture) => num switch
    {
        >= 100_000_000 => (num / 1_000_000d).ToString("0.#'M'", culture),
        >= 1_000_000 => (num / 1_000_000d).ToString("0.##'M'", culture),
        >= 100_000 => (num / 1_000d).ToString("0.#'k'", culture),
        >= 10_000 => (num / 1_000d).ToString("0.##'k'", culture),
        _ => num.ToString("#,0", culture),
    };
}
