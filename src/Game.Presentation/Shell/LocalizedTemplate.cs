using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Localized templates filled without trusting the translator's braces.</summary>
internal static class LocalizedTemplate
{
    /// <summary>The template of <paramref name="key"/> filled with <paramref name="args"/>; one whose placeholders
    /// do not match them is shown raw and logged with its key.</summary>
    public static string Format(ILocalizationManager localizationManager, IMzLogger logger, string key, params object[] args)
    {
        var template = localizationManager.Get(key);
        if (!TextPlaceholders.Fits(template, args.Length))
        {
            logger.Error($"[Localization] The text '{key}' does not fit its {args.Length} values; it is shown as it stands");
            return template;
        }

        return TextPlaceholders.FormatIndexed(template, args);
    }
}
