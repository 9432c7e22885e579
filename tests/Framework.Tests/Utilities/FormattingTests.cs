/*
 * Compares the text helpers with exact expected strings, so rounding, separators and unit letters
 * are all part of the contract. It covers shortened numbers, durations, clock labels, hex colours,
 * resource keys, symbol filters and the conversion between grid positions and flat indexes. The
 * number cases pass the invariant culture, which keeps their separators independent of the
 * machine.
 */
using System.Globalization;
using MZ.Utilities;

namespace MZ.Framework.Tests.Utilities;

public sealed class FormattingTests
{
    /// <summary>
    /// Shortening starts at 10,000. The unit is chosen before rounding, so 999,999 stays in
    /// thousands and becomes "1000k" instead of "1M"; 12.34k and 123.5M each keep four digits.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9,999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_340, "12.34k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(-5_000, "-5,000")]
    public void FormatNumber_shortens_large_numbers(long number, string expected)
    {
        Assert.Equal(expected, ShortNumbersPresentation.FormatNumber(number, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The second unit is the one directly below the first and is dropped when zero, so 1 day 0
    /// hours 30 minutes gives "1d", not "1d 30m". Negative spans give "0s".
    /// </summary>
    public static TheoryData<TimeSpan, string> Durations => new()
    {
        { TimeSpan.FromDays(1), "1d" },
        { new TimeSpan(1, 0, 30, 0), "1d" },
        { new TimeSpan(2, 5, 0, 0), "2d 5h" },
        { TimeSpan.FromHours(1), "1h" },
        { new TimeSpan(0, 3, 20), "3m 20s" },
        { TimeSpan.FromSeconds(59), "59s" },
        { TimeSpan.Zero, "0s" },
        { TimeSpan.FromSeconds(-90), "0s" },
        { TimeSpan.FromMinutes(-1), "0s" },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void Durations_show_at_most_two_units(TimeSpan duration, string expected)
    {
        Assert.Equal(expected, new TimeHelper().ToShortPositiveDuration(duration));
    }

    [Fact]
    public void Time_labels_round_short_times_up_and_use_the_instance_letters()
    {
        var helper = new TimeHelper();

        // Without seconds, 20 seconds is raised to a whole minute, yet 90 seconds still prints its
        // seconds.
        Assert.Equal("1m", helper.GetTimeLeft(20, withSeconds: false));
        Assert.Equal("1m 30s", helper.GetTimeLeft(90, withSeconds: false));
        Assert.Equal("20s", helper.GetTimeLeft(20, withSeconds: true));

        // Letters belong to one instance, so the new helper two lines below still prints "h" and
        // "m".
        helper.SetLetters("д", "ч", "м", "с");
        Assert.Equal("2ч 5м", helper.ToShortPositiveDuration(new TimeSpan(2, 5, 0)));
        Assert.Equal("2h 5m", new TimeHelper().ToShortPositiveDuration(new TimeSpan(2, 5, 0)));
    }

    /// <summary>
    /// The fraction of a second is cut (61.5 s gives 01:01), and minutes do not roll over into
    /// hours: 7,507 s = 125 * 60 + 7. Negative input is shown as zero.
    /// </summary>
    [Theory]
    [InlineData(61_500, "01:01")]
    [InlineData(-1, "00:00")]
    [InlineData(7_507_000, "125:07")]
    public void TimeToStringFromMs_prints_minutes_and_seconds(int millis, string expected)
    {
        Assert.Equal(expected, TimeHelper.TimeToStringFromMs(millis));
    }

    [Fact]
    public void Hex_colours_parse_with_optional_hash_and_alpha()
    {
        // The last pair is alpha: hex 80 is 128, hence 128 / 255.
        Assert.Equal(new ColorRgba(1f, 0f, 0f, 128 / 255f), ColorExtensions.HexToColor("#FF000080"));
        Assert.Equal(ColorExtensions.HexToColor("00FF00"), ColorExtensions.HexToColor("#00FF00"));
        Assert.Equal(1f, ColorExtensions.HexToColor("00FF00").A);
        // Null gives opaque white, while malformed text throws.
        Assert.Equal(new ColorRgba(1f, 1f, 1f, 1f), ColorExtensions.HexToColor(null));
        // Each channel takes two digits, so 10 becomes "0A", and the result has no hash.
        Assert.Equal("0A0BFF80", ColorExtensions.ColorToHex(new ColorRgba32(10, 11, 255, 128)));
    }

    /// <summary>
    /// The cases cover a short text, non-hex digits, a sign or a blank inside a pair, and a bad
    /// alpha pair. A parser that tolerates leading white space would let the blank through.
    /// </summary>
    [Theory]
    [InlineData("#FFF")]
    [InlineData("GG0000")]
    [InlineData("#FF00+F")]
    [InlineData("FF 000")]
    [InlineData("#FF0000ZZ")]
    public void A_malformed_colour_text_is_refused_with_the_text_named(string text)
    {
        var error = Assert.Throws<FormatException>(() => ColorExtensions.HexToColor(text));

        Assert.Contains("'" + text + "'", error.Message);
    }

    [Fact]
    public void Resource_keys_and_symbol_filters()
    {
        Assert.Equal("DayOfWeek.Monday.icon", DayOfWeek.Monday.GetIconAddress());
        Assert.Equal("DayOfWeek.Monday.name", DayOfWeek.Monday.GetNameResource());
        var digits = SymbolExtensions.ParseSymbols("0123456789");
        Assert.Equal("12*4", SymbolExtensions.FilterSymbols("12a4", '*', digits));
        // Here the digits are the symbols to drop, whereas FilterSymbols above treats them as the
        // ones to keep.
        Assert.Equal("a", SymbolExtensions.RemoveSymbols("1a2", '*', digits, userReplacement: false));
        Assert.Equal("*a*", SymbolExtensions.RemoveSymbols("1a2", '*', digits, userReplacement: true));
        Assert.True(SymbolExtensions.CheckStringContainsSymbols("code 7", digits));
        Assert.Equal("1, null", ArrayExtension.ArrayToString(new object?[] { 1, null }, ", "));
        Assert.Equal(new[] { "null" }, ArrayExtension.ArrayToStrings<int>(null));
    }

    [Fact]
    public void Grid_positions_convert_both_ways_along_the_first_dimension()
    {
        var grid = new bool[24, 16];

        // The first coordinate varies fastest: 5 + 3 * 24 = 77, and back again 77 % 24 = 5 and 77
        // / 24 = 3.
        Assert.Equal(5 + 3 * 24, IndexConverter.Get1dPosition(grid, 5, 3));
        Assert.Equal((5, 3), IndexConverter.Get2dPosition(grid, IndexConverter.Get1dPosition(grid, (5, 3))));
    }
}
