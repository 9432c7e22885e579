using MZ.Corvane.Data.Definitions;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The faults that two cases in one game data can hide: shared markers where a lookup takes the first record of
/// the whole game data, ids held by both cases, grouped items that block each other, devices that cannot be
/// reopened, code riddles without their code, riddles no puzzle serves, states that can apply together, and
/// reactions or riddles that nothing shows.
/// </summary>
internal static class DesignRules
{
    /// <summary>The markers each case needs a record of; they may only be found by id in the current story.</summary>
    public static readonly string[] SharedMarkers =
        ["clue.teacher.picture.cutted", "clue.teacher.picture.cutted.full", "clue.common.criminal.found", "clue.common.coroner.opened"];

    public static void Check(ContentSet set, CheckReport report)
    {
        var owners = new Dictionary<string, StorySource>(StringComparer.Ordinal);
        foreach (var story in set.Stories)
        {
            foreach (var clue in story.Clues)
            {
                if (owners.TryGetValue(clue.Id, out var first) && first != story && !SharedMarkers.Contains(clue.Id))
                {
                    report.Add(set.OriginOf(clue), clue.Id, $"clue id is also used by story '{first.Story.Id}': lookups by id alone take the first story's record");
                }

                owners.TryAdd(clue.Id, story);
            }

            SharedMarkerPlaces(set, story, report);
            Groups(set, story, report);
            Riddles(set, story, report);
            States(set, story, report);
            AdditionalClueRules.Check(set, story, report);
            Rewards(set, story, report);
            Hints(set, story, report);
            Portraits(set, story, report);
            new ShownRule(set, story, report).Check();
        }
    }

    private static void SharedMarkerPlaces(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var screen in story.Screens)
        {
            foreach (var spot in screen.AreaClueHolders.Where(s => SharedMarkers.Contains(s.Clue?.Id)))
            {
                report.Add(set.OriginOf(spot), spot.Clue!.Id, $"a shared marker sits on a clue spot of {screen.Id}: the spot refuses it once either case holds it");
            }
        }

        foreach (var riddle in story.Riddles)
        {
            foreach (var id in riddle.RewardClueIds.Where(SharedMarkers.Contains))
            {
                report.Add(set.OriginOf(riddle), riddle.Id, $"RewardClueIds names the shared marker '{id}', which a reward finds in the first story that has it");
            }
        }

        foreach (var clue in story.Clues.Where(c => SharedMarkers.Contains(c.AdditionalClue)))
        {
            report.Add(set.OriginOf(clue), clue.Id, $"AdditionalClue names the shared marker '{clue.AdditionalClue}'; list it in AdditionalClues, found in the current story");
        }

        foreach (var clue in story.Clues.Where(c => SharedMarkers.Contains(c.Id) && c.IsClue))
        {
            report.Add(set.OriginOf(clue), clue.Id, "a shared marker must not be evidence (IsClue): the progress counts would count it in both cases");
        }
    }

    private static void Groups(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var group in story.Clues.Where(c => !string.IsNullOrEmpty(c.Group)).GroupBy(c => c.Group))
        {
            foreach (var clue in group.Where(c => c.MaxAmount != 0 && c.MaxAmount < group.Count()))
            {
                report.Add(set.OriginOf(clue), clue.Id, $"MaxAmount {clue.MaxAmount} is below the {group.Count()} items of group '{group.Key}', whose held amounts count together");
            }
        }
    }

    private static void Riddles(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var riddle in story.Riddles)
        {
            var kind = RiddleCatalog.Find(riddle.Id);
            if (kind is null)
            {
                report.Add(set.OriginOf(riddle), riddle.Id, "no puzzle serves this riddle id: only the help panel's skip could solve it");
                continue;
            }

            if (kind.Reopenable && !riddle.ShowWhenComplete)
            {
                report.Add(set.OriginOf(riddle), riddle.Id, $"a reopenable device ({kind.Presenter}) needs ShowWhenComplete, or its second half can never be reached again");
            }

            if (kind.Answer == AnswerKind.Code && (string.IsNullOrEmpty(riddle.Password) || !riddle.HasAnswer))
            {
                report.Add(set.OriginOf(riddle), riddle.Id, "a code riddle needs a non-empty Password and HasAnswer true");
            }

            if (kind.Answer == AnswerKind.NoAnswer && riddle.HasAnswer)
            {
                report.Add(set.OriginOf(riddle), riddle.Id, $"a puzzle without an answer ({kind.Presenter}) must have HasAnswer false");
            }
        }
    }

    // Every state needs a clue of its own; two states whose conditions can hold together fail the screen with
    // "There are '2' available states".
    private static void States(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var screen in story.Screens)
        {
            var states = screen.AdditionalStates;
            for (var i = 0; i < states.Count; i++)
            {
                for (var j = i + 1; j < states.Count; j++)
                {
                    var a = states[i];
                    var b = states[j];
                    var exclusive = a.NeededClueIds.Intersect(b.ExcludeClues).Any() || b.NeededClueIds.Intersect(a.ExcludeClues).Any();
                    if (!exclusive)
                    {
                        report.Add(set.OriginOf(screen), screen.Id, $"states '{a.Path}' and '{b.Path}' can apply at once: give one an ExcludeClues entry the other needs");
                    }
                }
            }
        }
    }

    // Every suspect's avatar has four slots, filled by four photo clues in quarter order.
    private static void Portraits(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var suspect in story.Suspects)
        {
            if (suspect.PhotoClues.Count != 4 && story.Story.Id != StoryConstants.VardenStory)
            {
                report.Add(set.OriginOf(suspect), suspect.Id, $"a suspect is drawn from 4 photo clues, not {suspect.PhotoClues.Count}");
            }

            foreach (var clue in suspect.PhotoClues.Where(c => !c.IsPhoto))
            {
                report.Add(set.OriginOf(suspect), suspect.Id, $"PhotoClues names '{clue.Id}', which is no photo clue (IsPhoto)");
            }
        }
    }

    // A riddle's hint is preferred on its Screen: that must be the screen the riddle sits on.
    private static void Hints(ContentSet set, StorySource story, CheckReport report)
    {
        var screenOf = story.Screens.SelectMany(s => s.Riddles.Select(r => (r.Id, Screen: s.Id))).GroupBy(p => p.Id).ToDictionary(g => g.Key, g => g.First().Screen, StringComparer.Ordinal);
        foreach (var hint in story.Hints.Where(h => !string.IsNullOrEmpty(h.RequireOpenedRiddle) && !string.IsNullOrEmpty(h.Screen)))
        {
            if (screenOf.TryGetValue(hint.RequireOpenedRiddle!, out var screen) && screen != hint.Screen)
            {
                report.Add(set.OriginOf(hint), hint.Id, $"the hint of {hint.RequireOpenedRiddle} names screen {hint.Screen}, but the riddle sits on {screen}");
            }
        }
    }

    // Location counts include "Office", opened for every player, and motive counts run over every story.
    private static void Rewards(ContentSet set, StorySource story, CheckReport report)
    {
        var hasMotives = story.Suspects.Any(s => s.Motives.Count > 0);
        foreach (var reward in story.Rewards)
        {
            if (reward.Type == RewardType.OpenLocation && string.IsNullOrEmpty(reward.CustomId) && !reward.All)
            {
                report.Add(set.OriginOf(reward), reward.Id, "a location reward must use CustomId or All: counts include the pre-opened 'Office'");
            }

            if (reward.Type == RewardType.Motives && !hasMotives)
            {
                report.Add(set.OriginOf(reward), reward.Id, "a motives reward in a story whose suspects have no motives");
            }
        }

        // Finds that repeat (puzzle markers, finds on opening, the accusation markers) must stop at one.
        var repeated = story.Riddles.SelectMany(r => (RiddleCatalog.Find(r.Id)?.Finds ?? []).Append(r.ClueOnOpen ?? ""))
            .Concat(story.Screens.Select(s => s.ClueOnOpen ?? ""))
            .Append("clue.accuse.opened").Append("clue.common.criminal.found")
            .ToHashSet(StringComparer.Ordinal);
        foreach (var clue in story.Clues.Where(c => repeated.Contains(c.Id) && c.MaxAmount != 1))
        {
            report.Add(set.OriginOf(clue), clue.Id, $"found again and again, so MaxAmount must be 1, not {clue.MaxAmount}");
        }
    }
}
