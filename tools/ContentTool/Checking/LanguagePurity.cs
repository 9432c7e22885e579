using System.Text.RegularExpressions;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// No language file holds another language's text: a Russian text without a Cyrillic letter but with Latin words,
/// or a Russian or Spanish text that repeats the English one word for word (beyond names, codes and answers);
/// and no Cyrillic in the English or Spanish texts.
/// </summary>
internal static partial class LanguagePurity
{
    public static void Check(ContentLayout layout, CheckReport report)
    {
        var english = LocalizationBuilder.ReadLanguage(layout, "en");
        if (english is null)
        {
            return;
        }

        foreach (var (code, _) in LocalizationBuilder.Languages.Where(l => l.Code != "en"))
        {
            var texts = LocalizationBuilder.ReadLanguage(layout, code) ?? new();
            var file = layout.Relative(LocalizationBuilder.SourcePath(layout, code));
            foreach (var (key, text) in texts.Where(t => !string.IsNullOrWhiteSpace(t.Value) && !IsCode(t.Key)))
            {
                var words = LatinWords().Matches(text!).Count;
                var same = english.TryGetValue(key, out var en) && en == text && words >= 3;
                var noCyrillic = code == "ru" && !Cyrillic().IsMatch(text!) && words >= 2;
                if (same || noCyrillic)
                {
                    report.Add(file, key, $"the {code} text is not translated: '{Short(text!)}'");
                }

                if (code != "ru" && Cyrillic().IsMatch(text!))
                {
                    report.Add(file, key, $"the {code} text holds Cyrillic letters: '{Short(text!)}'");
                }
            }
        }

        foreach (var (key, text) in english.Where(t => t.Value is not null && Cyrillic().IsMatch(t.Value)))
        {
            report.Add(layout.Relative(LocalizationBuilder.SourcePath(layout, "en")), key, $"the English text holds Cyrillic letters: '{Short(text!)}'");
        }
    }

    // Answers, names of the language itself and the shop's product texts are the same everywhere by design.
    private static bool IsCode(string key) => key.StartsWith("riddle.answer.", StringComparison.Ordinal) || key == "settings.language";

    private static string Short(string text) => text.Length > 60 ? text[..60] + "…" : text;

    [GeneratedRegex(@"\b[A-Za-z]{3,}\b")]
    private static partial Regex LatinWords();

    [GeneratedRegex(@"\p{IsCyrillic}")]
    private static partial Regex Cyrillic();
}
