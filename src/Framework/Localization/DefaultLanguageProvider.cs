/*
 * Maps a .NET culture to a SystemLanguage member. GetLanguage passes the current UI culture to
 * FromCulture, which settles Chinese from the full culture name and looks up other languages by
 * two-letter code. The culture is read on each call and nothing is cached, so a changed UI culture
 * shows at the next call.
 */
using System.Globalization;

namespace MZ.Localization;

/// <summary>The device's user-interface language; <see cref="SystemLanguage.Unknown"/> when it has no member.</summary>
public sealed class DefaultLanguageProvider : ILanguageProvider
{
    /// <summary>
    /// Several codes may share one member: nb, nn and no give Norwegian, sr and hr give
    /// SerboCroatian. Chinese has no entry because FromCulture handles "zh" before the lookup.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, SystemLanguage> ByIsoCode = new Dictionary<string, SystemLanguage>
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["bg"] = SystemLanguage.Bulgarian, ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech, ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English, ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish, ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek, ["he"] = SystemLanguage.Hebrew, ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese, ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian, ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian, ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian, ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian, ["sk"] = SystemLanguage.Slovak, ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish, ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian, ["vi"] = SystemLanguage.Vietnamese,
    };

    public SystemLanguage GetLanguage() => FromCulture(CultureInfo.CurrentUICulture);

    /// <summary>
    /// Works from the culture passed in alone, so a result can be had without changing the thread's
    /// UI culture.
    /// </summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        var code = culture.TwoLetterISOLanguageName;
        if (code == "zh")
        {
            // The two-letter code is "zh" for both scripts, so only the full name can tell them
            // apart: "zh-TW" and "zh-Hant" give ChineseTraditional, while "zh-CN" and plain "zh"
            // give ChineseSimplified.
            var name = culture.Name;
            return name.Contains("Hant", StringComparison.Ordinal) || name.EndsWith("TW", StringComparison.Ordinal)
                   || name.EndsWith("HK", StringComparison.Ordinal) || name.EndsWith("MO", StringComparison.Ordinal)
                ? SystemLanguage.ChineseTraditional
                : SystemLanguage.ChineseSimplified;
        }

        return ByIsoCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }
}
