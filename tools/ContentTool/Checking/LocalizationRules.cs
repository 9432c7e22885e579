/*
 * Collects the text keys that stories and advert purchases need and reports those without a text.
 * UsedKeys yields each key with its owner, its source file and its story's marker; Check drops
 * repeats and passes the rest to Compare for each language, first against the YAML source and then
 * against the compiled table if there is one. A missing text is filed under the record that uses
 * the key, not under the language file. Check ends by running LanguagePurity over the same
 * sources.
 */
using MZ.Corvane.Data.Definitions;
using Newtonsoft.Json.Linq;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Every text key the content uses has a text in each of the three languages: in the YAML sources of
/// content-src/localization, and in the compiled tables of content/Json/Localization where those exist.</summary>
internal static class LocalizationRules
{
    /// <summary>
    /// A lazy sequence that may yield the same key more than once. Marker is the prefix under which
    /// a story-specific text may stand in for the plain key; an empty one leaves only the plain
    /// key.
    /// </summary>
    public static IEnumerable<(string Key, string Owner, string File, string Marker)> UsedKeys(ContentSet set)
    {
        foreach (var story in set.Stories)
        {
            var file = story.File;
            var marker = StoryMarker(story.Story.Id);
            foreach (var suffix in new[] { "title", "description", "start_button", "continue_button" })
            {
                yield return ($"launcher.{story.Story.Id}.{suffix}", story.Story.Id, file, marker);
            }

            // Fake and photo clues are left out, so they need no texts.
            foreach (var clue in story.Clues.Where(c => !c.IsFake && !c.IsPhoto))
            {
                yield return (clue.Id, clue.Id, file, marker);
                yield return (clue.Id + ".name", clue.Id, file, marker);
            }

            foreach (var location in story.Locations)
            {
                // Locations are looked up by Name, where the other records use their Id.
                yield return (location.Name ?? "", location.Name ?? "", file, marker);
                yield return (location.Name + ".name", location.Name ?? "", file, marker);
            }

            // A text key is optional here: reactions, and hints below, without one are skipped
            // rather than reported.
            foreach (var reaction in story.Reactions.Where(r => !string.IsNullOrEmpty(r.TextKey)))
            {
                yield return (reaction.TextKey!, reaction.Id, file, marker);
            }

            foreach (var hint in story.Hints.Where(h => !string.IsNullOrEmpty(h.TextKey)))
            {
                yield return (hint.TextKey!, hint.Id, file, marker);
            }

            foreach (var suspect in story.Suspects)
            {
                foreach (var suffix in new[] { "name", "occupation", "description", "inform", "accuse" })
                {
                    yield return ($"{suspect.Id}.{suffix}", suspect.Id, file, marker);
                }
            }

            foreach (var reward in story.Rewards)
            {
                yield return (reward.Id, reward.Id, file, marker);
                yield return (reward.Id + ".description", reward.Id, file, marker);
            }

            // The help panel shows the answer of every riddle that has one.
            foreach (var riddle in story.Riddles.Where(r => r.HasAnswer))
            {
                yield return ("riddle.answer." + riddle.Id, riddle.Id, file, marker);
            }
        }

        // The coin shop names its advert element by the offer's product id; the incoming call has a fixed text.
        foreach (var purchase in set.Purchases.Where(p => p.Type == PurchaseType.Ad))
        {
            // Purchases belong to no story, so the marker is empty and only the plain key will do.
            yield return (purchase.ProductId + ".text", purchase.ProductId ?? "(no ProductId)", "content-src/content.yaml", "");
        }
    }

    // A story scene drops its own marker from keys, so a text differing per story is written as "%d1%.key" or
    // "%d2%.key"; either the plain or the story's marked key serves.
    private static string StoryMarker(string storyId) => storyId switch
    {
        StoryConstants.VardenStory => "%d1%.",
        StoryConstants.HarwenStory => "%d2%.",
        _ => "",
    };

    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        // The marker is part of the identity because each story may be served by its own marked
        // text. A key used twice in one story is checked once, but a key used by both marked
        // stories is checked twice. The first user is the owner named in the report.
        var used = UsedKeys(set).DistinctBy(k => (k.Key, k.Marker)).ToArray();
        foreach (var (code, name) in LocalizationBuilder.Languages)
        {
            var source = LocalizationBuilder.SourcePath(layout, code);
            Compare(used, LocalizationBuilder.ReadLanguage(layout, code), layout.Relative(source), name, report, required: true);
            var table = LocalizationBuilder.TablePath(layout, name);
            if (File.Exists(table))
            {
                // A JSON null turns into a null text, which HasText treats as missing.
                var texts = JObject.Parse(File.ReadAllText(table)).Properties().ToDictionary(p => p.Name, p => (string?)p.Value, StringComparer.Ordinal);
                Compare(used, texts, layout.Relative(table), name, report, required: true);
            }
            else
            {
                // Only a note, not a problem, so the sources can be checked before the first build
                // has written a table.
                report.Notes.Add($"{layout.Relative(table)} does not exist yet; its keys were not checked");
            }
        }

        LanguagePurity.Check(layout, report);
    }

    /// <summary>
    /// When the whole table is absent, a required one gives a single problem instead of one per
    /// key; with `required` false it would be passed over silently.
    /// </summary>
    private static void Compare((string Key, string Owner, string File, string Marker)[] used, Dictionary<string, string?>? texts, string file, string language, CheckReport report, bool required)
    {
        if (texts is null)
        {
            if (required)
            {
                report.Add(file, language, "the texts of this language are missing");
            }

            return;
        }

        // A key fails only if both forms lack a text. For "title" with the marker "%d1%.", a text
        // under "title" or under "%d1%.title" is enough.
        foreach (var (key, owner, recordFile, _) in used.Where(k => !HasText(texts, k.Key) && !(k.Marker.Length > 0 && HasText(texts, k.Marker + k.Key))))
        {
            report.Add(recordFile, owner, $"text key '{key}' has no {language} text in {file}");
        }
    }

    /// <summary>
    /// A blank text counts as no text, since the player would see nothing.
    /// </summary>
    private static bool HasText(Dictionary<string, string?> texts, string key) =>
        texts.TryGetValue(key, out var text) && !string.IsNullOrWhiteSpace(text);
}
