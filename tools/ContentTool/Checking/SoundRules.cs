/*
 * Check compares the recipes read through SoundCatalog, the manifest of recorded hashes, the wav
 * files on disk and the sounds that stories name. The first pass over the recipes tests names and
 * freshness and fills byName. The later passes use that dictionary to find required names and
 * story sounds that lack a recipe. Findings go into the shared CheckReport instead of being
 * returned.
 */
using MZ.Corvane.Data.Definitions;
using Pellorium.ContentTool.Audio;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Every sound the sound list or the content asks for has a recipe and a generated file that is up to date
/// with it.</summary>
internal static class SoundRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var recipes = SoundCatalog.Read(layout);
        var manifest = SoundCatalog.ReadManifest(layout);
        var byName = new Dictionary<string, SoundRecipe>(StringComparer.Ordinal);
        foreach (var (file, recipe) in recipes)
        {
            if (!Enum.IsDefined(typeof(SoundType), recipe.Type) || !SoundList.NameFits(recipe.Name, (SoundType)recipe.Type))
            {
                report.Add(file, recipe.Name, $"type {recipe.Type} does not match the name");
            }

            // The first recipe with a name wins. A repeat is reported and skips the file tests,
            // since both recipes share one wav and one manifest entry.
            if (!byName.TryAdd(recipe.Name, recipe))
            {
                report.Add(file, recipe.Name, "sound name given twice");
                continue;
            }

            var wav = recipe.Name + ".wav";
            // The chain reports at most one file problem per recipe and runs in this order because
            // hashing the bytes needs an existing file and a manifest entry, which the two earlier
            // branches secure.
            if (!File.Exists(SoundCatalog.WavPath(layout, recipe)))
            {
                report.Add(file, recipe.Name, $"{wav} has not been generated: run the content tool's sounds command");
            }
            else if (!manifest.TryGetValue(wav, out var recorded) || recorded.Recipe != SoundCatalog.RecipeHash(recipe))
            {
                report.Add(file, recipe.Name, $"{wav} is out of date with its recipe: run the content tool's sounds command");
            }
            else if (recorded.File != SoundCatalog.FileHash(File.ReadAllBytes(SoundCatalog.WavPath(layout, recipe))))
            {
                report.Add(file, recipe.Name, $"{wav} differs from what the sounds command wrote");
            }
        }

        var soundSource = layout.Relative(SoundCatalog.SourceRoot(layout));
        foreach (var name in SoundList.RequiredNames().Where(n => !byName.ContainsKey(n)))
        {
            report.Add(soundSource, name, "the sound list needs this sound, which has no recipe");
        }

        var types = byName.Values.Select(r => r.Type).ToHashSet();
        foreach (var story in set.Stories)
        {
            var uses = story.Clues.Select(c => (c.Id, c.FindSound))
                .Concat(story.Reactions.Select(r => (r.Id, r.SoundOnOpen)))
                .Concat(story.Screens.Select(s => (s.Id, s.AmbienceSound)));
            // None and UseItem are dropped before the lookup, so a story may name them without a
            // recipe.
            foreach (var (id, sound) in uses.Where(u => u.Item2 is not SoundType.None and not SoundType.UseItem))
            {
                // An undefined value is caught first, so the message below can print a real enum
                // name.
                if (!Enum.IsDefined(sound))
                {
                    report.Add(story.File, id, $"sound type {(int)sound} is not on the sound list and never plays");
                }
                else if (!types.Contains((int)sound))
                {
                    report.Add(story.File, id, $"uses sound {sound}, which has no recipe in {soundSource}");
                }
            }
        }
    }
}
