/*
 * Checks text placeholders and the mapping from a device culture to a language. FormatIndexed and
 * FillNamed tolerate bad templates and leave what they cannot fill, while Fits is the strict check
 * that tells whether a template matches a number of values.
 */
using System.Globalization;
using MZ.Localization;

namespace MZ.Framework.Tests.Localization;

public sealed class TextPlaceholdersTests
{
    /// <summary>
    /// With the values 3 and 7, "{1}{0}{1}" gives "737", while "{2}" has no value and stays. In
    /// "{}{0}}" only the middle part is filled.
    /// </summary>
    [Theory]
    [InlineData("{0} of {1}", "3 of 7")]
    [InlineData("{1}{0}{1}", "737")]
    [InlineData("{2} stays, {x} stays, {0", "{2} stays, {x} stays, {0")]
    [InlineData("{}{0}}", "{}3}")]
    public void Indexed_placeholders_are_filled_and_malformed_ones_left_alone(string text, string expected)
    {
        Assert.Equal(expected, TextPlaceholders.FormatIndexed(text, 3, 7));
    }

    /// <summary>
    /// An unknown name, a name without its closing sign and a double percent sign stay as written,
    /// and a valid placeholder after them is still found.
    /// </summary>
    [Theory]
    [InlineData("%name% found %amount% of %count%", "Ada found %count% of 5")]
    [InlineData("%unknown% %name", "%unknown% %name")]
    [InlineData("100%% %name%", "100%% Ada")]
    public void Named_placeholders_are_filled_once(string text, string expected)
    {
        // "%count%" inside a value must not be expanded again.
        var filled = TextPlaceholders.FillNamed(text, ("name", "Ada"), ("amount", "%count%"), ("count", "5"));

        Assert.Equal(expected, filled);
    }

    /// <summary>
    /// The region does not matter for Spanish, but it decides between traditional and simplified
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData("en-US", SystemLanguage.English)]
    [InlineData("ru-RU", SystemLanguage.Russian)]
    [InlineData("es-MX", SystemLanguage.Spanish)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("", SystemLanguage.Unknown)]
    public void The_device_culture_maps_to_a_language(string culture, SystemLanguage expected)
    {
        Assert.Equal(expected, DefaultLanguageProvider.FromCulture(CultureInfo.GetCultureInfo(culture)));
    }

    /// <summary>
    /// With two values only indexes 0 and 1 fit, so "{7}" fails. Unused values are allowed, but a
    /// stray brace is not, although FormatIndexed would leave it alone.
    /// </summary>
    [Theory]
    [InlineData("Evidence: {0} / {1}", 2, true)]
    [InlineData("No placeholders", 2, true)]
    [InlineData("Evidence: {0} / {7}", 2, false)]
    [InlineData("A stray { brace", 1, false)]
    [InlineData("A stray } brace", 1, false)]
    [InlineData("{name}", 1, false)]
    [InlineData("{0", 1, false)]
    public void A_template_fits_its_values_only_when_every_brace_is_a_placeholder_with_a_value(string text, int count, bool fits)
    {
        Assert.Equal(fits, TextPlaceholders.Fits(text, count));
    }
}
