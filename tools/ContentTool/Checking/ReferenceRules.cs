/*
 * Gathers screen, reaction and riddle ids and location names across all stories, then goes through
 * each story with a ReferenceChecker that knows only that story's clue ids but shares the other id
 * sets. The sets must be complete before the loop starts, because a record in the first story may
 * name a screen of the last. Problems go to the CheckReport with the record's origin and id, and
 * the walk carries on after each one.
 */
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Ids that name other records must name existing ones: clues within their own story (finds by id take the
/// current story's record), screens, reactions and riddles anywhere; ids must be unique where lookups need it.</summary>
internal static class ReferenceRules
{
    public static void Check(ContentSet set, CheckReport report)
    {
        var screens = set.Stories.SelectMany(s => s.Screens).ToArray();
        var screenIds = screens.Select(s => s.Id).ToHashSet(StringComparer.Ordinal);
        var reactionIds = set.Stories.SelectMany(s => s.Reactions).Select(r => r.Id).ToHashSet(StringComparer.Ordinal);
        var riddleIds = set.Stories.SelectMany(s => s.Riddles).Select(r => r.Id).ToHashSet(StringComparer.Ordinal);
        var locations = set.Stories.SelectMany(s => s.Locations).ToArray();
        // A null name is turned into an empty string here and in the duplicate check, so neither
        // the set nor the grouping meets a null.
        var locationNames = locations.Select(l => l.Name ?? "").ToHashSet(StringComparer.Ordinal);

        // Screens and locations are compared over all stories at once, so one id used in two
        // stories counts as a duplicate. The kinds checked inside the loop are compared per story,
        // so two stories may each have a clue with the same id.
        Duplicates(report, "screen", screens.Select(s => (set.OriginOf(s), s.Id)));
        Duplicates(report, "location", locations.Select(l => (set.OriginOf(l), l.Name ?? "")));
        foreach (var story in set.Stories)
        {
            Duplicates(report, "clue", story.Clues.Select(c => (set.OriginOf(c), c.Id)));
            Duplicates(report, "riddle", story.Riddles.Select(r => (set.OriginOf(r), r.Id)));
            Duplicates(report, "reaction", story.Reactions.Select(r => (set.OriginOf(r), r.Id)));
            Duplicates(report, "hint", story.Hints.Select(h => (set.OriginOf(h), h.Id)));
            Duplicates(report, "reward", story.Rewards.Select(r => (set.OriginOf(r), r.Id)));
            Duplicates(report, "suspect", story.Suspects.Select(s => (set.OriginOf(s), s.Id)));

            // A new checker is made per story because its clue set differs; the other three sets
            // are the same objects each time.
            var refs = new ReferenceChecker(set, report, story.Clues.Select(c => c.Id).ToHashSet(StringComparer.Ordinal), screenIds, reactionIds, riddleIds);
            refs.Screen(story.Story, "BackgroundScreen", story.Story.BackgroundScreen);
            foreach (var location in story.Locations)
            {
                refs.Clues(location, "NeededClueIds", location.NeededClueIds);
            }

            foreach (var clue in story.Clues)
            {
                refs.CheckClue(clue);
            }

            foreach (var screen in story.Screens)
            {
                if (!locationNames.Contains(screen.Location))
                {
                    report.Add(set.OriginOf(screen), screen.Id, $"Location '{screen.Location}' names no location");
                }

                refs.CheckScreen(screen);
            }

            foreach (var riddle in story.Riddles)
            {
                refs.CheckRiddle(riddle);
            }

            foreach (var reaction in story.Reactions)
            {
                refs.CheckReaction(reaction);
            }

            foreach (var hint in story.Hints)
            {
                refs.CheckHint(hint, locationNames);
            }

            foreach (var suspect in story.Suspects)
            {
                refs.Clues(suspect, "Motives", suspect.Motives);
            }

            foreach (var rule in story.CraftRules)
            {
                // A craft rule holds three single ids, wrapped in one list so that they go through
                // the same check as the list fields.
                refs.Clues(rule, "CraftRule", [rule.SelectedClueId, rule.ShownClueId, rule.ResultClueId]);
            }
        }
    }

    private static void Duplicates(CheckReport report, string kind, IEnumerable<(string Origin, string Id)> records)
    {
        foreach (var group in records.GroupBy(r => r.Id, StringComparer.Ordinal).Where(g => g.Count() > 1))
        {
            // Reports once per repeated id, at the second record in source order, since the first
            // may be the rightful owner. An id found in a.yaml, b.yaml and c.yaml gives one entry
            // at b.yaml saying "given 3 times".
            report.Add(group.Skip(1).First().Origin, group.Key, $"{kind} id given {group.Count()} times");
        }
    }
}
