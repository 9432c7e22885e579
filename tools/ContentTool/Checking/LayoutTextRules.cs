using System.Text.RegularExpressions;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Every localization key that a scene or UI piece gives a localized text has a text in each of the three languages;
/// otherwise the player reads the raw key. A story scene also accepts its story's marked key ("%d1%." or "%d2%.");
/// a UI piece, shown in any scene, needs the plain key or both marked ones. A piece's "Unknown" is a placeholder that
/// the scenes override.
/// </summary>
internal static partial class LayoutTextRules
{
    private const string Placeholder = "Unknown";

    public static void Check(ContentLayout layout, CheckReport report)
    {
        var tables = LocalizationBuilder.Languages
            .Select(language => (language.Name, Texts: LocalizationBuilder.ReadLanguage(layout, language.Code)))
            .Where(table => table.Texts is not null)
            .ToArray();
        foreach (var folder in new[] { "Scenes", "Prefabs" })
        {
            var root = Path.Combine(layout.OutputRoot, folder);
            if (!Directory.Exists(root))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                CheckFile(layout, file, folder == "Prefabs", tables!, report);
            }
        }
    }

    private static void CheckFile(
        ContentLayout layout, string file, bool isPiece, (string Name, Dictionary<string, string?> Texts)[] tables, CheckReport report)
    {
        var markers = isPiece ? ["%d1%.", "%d2%."] : SceneMarkers(Path.GetFileNameWithoutExtension(file));
        var lines = File.ReadAllLines(file);
        for (var i = 0; i < lines.Length; i++)
        {
            foreach (Match match in KeyPattern().Matches(lines[i]))
            {
                var key = match.Groups["key"].Value;
                if (isPiece && key == Placeholder)
                {
                    continue;
                }

                foreach (var (language, texts) in tables)
                {
                    if (!Shown(texts, key, markers, isPiece))
                    {
                        report.Add($"{layout.Relative(file)}:{i + 1}", key, $"shows the text key '{key}' raw: it has no {language} text");
                    }
                }
            }
        }
    }

    private static bool Shown(Dictionary<string, string?> texts, string key, string[] markers, bool everyMarker)
    {
        if (HasText(texts, key))
        {
            return true;
        }

        return markers.Length > 0 && (everyMarker
            ? markers.All(marker => HasText(texts, marker + key))
            : markers.Any(marker => HasText(texts, marker + key)));
    }

    private static string[] SceneMarkers(string scene) => scene switch
    {
        "GameScene" => ["%d1%."],
        "HarwenScene" => ["%d2%."],
        _ => [],
    };

    private static bool HasText(Dictionary<string, string?> texts, string key) =>
        texts.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text);

    // Both the component field ("localizationId: key") and a layout override ("Path/LocalizedText.localizationId": key).
    [GeneratedRegex(@"localizationId""?\s*:\s*""?(?<key>[^""\s,}]+)")]
    private static partial Regex KeyPattern();
}
