/*
 * Cross-checks the rewards of each story against the achievement rows its scene shows. Check picks
 * the scene's YAML file, searches its raw text for the reward popup and for achievement list
 * layouts, and has a LayoutFlattener read the rows of those lists. Row ids and reward ids are then
 * compared in both directions. Mismatches become problems in the report, while a missing scene
 * file only leaves a note and ends the work on that story.
 */
using System.Text.RegularExpressions;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>A story with rewards has the reward popup in its scene and an achievement list whose rows name exactly
/// its rewards: a row naming nothing never lights, and a reward without a row is earned where nobody sees it.</summary>
internal static partial class AchievementRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var flattener = new LayoutFlattener(layout.OutputRoot);
        foreach (var story in set.Stories.Where(story => story.Rewards.Count > 0))
        {
            var scene = string.IsNullOrEmpty(story.Story.CustomScene) ? "GameScene" : story.Story.CustomScene;
            var file = Path.Combine(layout.OutputRoot, "Scenes", scene + ".yaml");
            if (!File.Exists(file))
            {
                report.Notes.Add($"{layout.Relative(file)} does not exist; the achievement list of '{story.Story.Id}' was not checked");
                continue;
            }

            var text = File.ReadAllText(file);
            var sceneFile = layout.Relative(file);
            if (!text.Contains("layout: Prefabs/Progress/RewardPopup", StringComparison.Ordinal))
            {
                report.Add(sceneFile, story.Story.Id, "the story has rewards but its scene has no reward popup (Prefabs/Progress/RewardPopup)");
            }

            var rows = new List<string>();
            // Distinct keeps a list placed twice in the scene from adding its rows twice. A scene
            // without a list leaves rows empty, so every reward is reported below.
            foreach (var list in AchievementLists().Matches(text).Select(match => match.Groups[1].Value).Distinct())
            {
                try
                {
                    // A row without an id is kept as an empty string, so it is compared like the
                    // others instead of being dropped.
                    rows.AddRange(flattener.Read(list)
                        .Where(component => component.Name.EndsWith("AchievementElementView", StringComparison.Ordinal))
                        .Select(component => component.Field("id") ?? string.Empty));
                }
                catch (InvalidDataException exception)
                {
                    // An unreadable list adds no rows, so rewards shown only there are also
                    // reported as missing.
                    report.Add(sceneFile, list, exception.Message);
                }
            }

            var ids = story.Rewards.Select(reward => reward.Id).ToHashSet(StringComparer.Ordinal);
            foreach (var row in rows.Where(row => !ids.Contains(row)))
            {
                report.Add(sceneFile, row, $"an achievement row names no reward of '{story.Story.Id}'");
            }

            foreach (var reward in story.Rewards.Where(reward => !rows.Contains(reward.Id)))
            {
                report.Add(story.File, reward.Id, $"the reward has no row in the achievement list of {sceneFile}");
            }
        }
    }

    [GeneratedRegex(@"layout:\s*(Prefabs/Progress/\w*Achievements)\b")]
    private static partial Regex AchievementLists();
}
