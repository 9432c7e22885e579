/*
 * Reads each story's scene file as plain text, collects the words after "soundType:" with a
 * regular expression, and compares them with the sounds of the story's clues, reactions and
 * screens. A story whose scene file is missing gets a note instead of a problem and is skipped.
 */
using System.Text.RegularExpressions;
using MZ.Corvane.Data.Definitions;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Every sound type a story's records play has an audio source in that story's scene: the sound player is
/// silent for a type the scene has no source of.</summary>
internal static partial class SceneSoundRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        foreach (var story in set.Stories)
        {
            var scene = string.IsNullOrEmpty(story.Story.CustomScene) ? "GameScene" : story.Story.CustomScene;
            var file = Path.Combine(layout.OutputRoot, "Scenes", scene + ".yaml");
            if (!File.Exists(file))
            {
                report.Notes.Add($"{layout.Relative(file)} does not exist; the audio sources of '{story.Story.Id}' were not checked");
                continue;
            }

            var sources = SoundTypes().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
            // None, UseItem and values without an enum name are dropped before the comparison,
            // which works on names.
            var uses = story.Clues.Select(c => (c.Id, c.FindSound))
                .Concat(story.Reactions.Select(r => (r.Id, r.SoundOnOpen)))
                .Concat(story.Screens.Select(s => (s.Id, s.AmbienceSound)))
                .Where(u => u.Item2 is not SoundType.None and not SoundType.UseItem && Enum.IsDefined(u.Item2));
            // Grouping by sound gives one entry per missing type and story, under its first user
            // in the order clues, reactions, screens. A sound used by two clues and a screen is
            // reported once, at the first clue.
            foreach (var use in uses.GroupBy(u => u.Item2).Where(g => !sources.Contains(g.Key.ToString())))
            {
                report.Add(story.File, use.First().Id, $"plays {use.Key}, but {layout.Relative(file)} has no audio source of that type");
            }
        }
    }

    [GeneratedRegex(@"soundType:\s*(\w+)")]
    private static partial Regex SoundTypes();
}
