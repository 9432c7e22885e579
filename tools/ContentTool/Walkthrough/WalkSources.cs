/*
 * Builds an index from each obtainable thing to the ways of getting it, which WalkExplainer
 * follows backwards from a goal the walk missed. The constructor fills it once from the story's
 * records, then Rules adds what the walk's code grants without a record; Of only reads it. Keys
 * and needs share one notation: a prefixed id for screens, riddles and reactions, a bare id for
 * clues. Insertion order matters, because the explainer takes the first unmet need of the first
 * source that has one. A change to how StoryWalker or WalkFinds gives things needs its counterpart
 * here.
 */
using MZ.Corvane.Data.Definitions;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Walkthrough;

/// <summary>One way to get a thing, and what that way needs ("screen:", "riddle:", "reaction:" or a clue id).</summary>
internal sealed record WalkSource(string What, IReadOnlyList<string> Needs);

/// <summary>Every record and rule that can give a clue, reach a screen, open a riddle or show a reaction.</summary>
internal sealed class WalkSources
{
    private readonly Dictionary<string, List<WalkSource>> _sources = new(StringComparer.Ordinal);

    public WalkSources(StorySource story)
    {
        // The first record wins when ids repeat, as in WalkFinds.
        var clues = story.Clues.GroupBy(c => c.Id).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        // The clue's own find conditions, which WalkFinds.Find tests whatever the source, so they
        // are added to the needs of most clue sources. An unknown id has none.
        List<string> FindNeeds(string id) => clues.TryGetValue(id, out var c)
            ? c.NeededClueIds.Concat(string.IsNullOrEmpty(c.NeededSelectedItemId) ? [] : [c.NeededSelectedItemId]).ToList()
            : [];

        foreach (var screen in story.Screens)
        {
            var at = "screen:" + screen.Id;
            // Spots hidden under other hotspots are listed too, though the walker skips them. If
            // nothing else is lacking, the explainer then says the source was reached without
            // giving the clue.
            foreach (var spot in screen.AreaClueHolders.Where(h => h.Clue is not null && WalkState.HasArea(h.Area)))
            {
                Add(spot.Clue!.Id, $"clue spot on {screen.Id}", [at, .. FindNeeds(spot.Clue.Id)]);
            }

            foreach (var move in screen.Transitions)
            {
                // The same list serves the move and its clues; Add copies what it gets, so sharing
                // it does no harm.
                var needs = new List<string> { at };
                needs.AddRange(move.NeededClueIds);
                if (!string.IsNullOrEmpty(move.NeedSelectedItem))
                {
                    needs.Add(move.NeedSelectedItem);
                }

                Add("screen:" + move.ScreenId, $"move from {screen.Id}", needs);
                foreach (var id in move.CluesOnTransition)
                {
                    Add(id, $"move from {screen.Id} to {move.ScreenId}", [.. needs, .. FindNeeds(id)]);
                }
            }

            foreach (var riddle in screen.Riddles.Where(r => WalkState.HasArea(r.Area)))
            {
                Add("riddle:" + riddle.Id, $"hotspot on {screen.Id}", [at, .. riddle.NeededClueIds, .. Learn(story, riddle.Id)]);
            }

            foreach (var reaction in screen.Reactions.Where(r => r.ShowOnScreenOpen || WalkState.HasArea(r.Area)))
            {
                Add("reaction:" + reaction.Id, $"on {screen.Id}", [at, .. reaction.NeededClues]);
            }
        }

        foreach (var location in story.Locations.Where(l => !l.FakeLocation))
        {
            // Picks the entry screen as StoryWalker.Round does: the location's start screen, or
            // else its first screen.
            var start = story.Screens.FirstOrDefault(s => s.Location == location.Name && s.StartLocation) ?? story.Screens.FirstOrDefault(s => s.Location == location.Name);
            if (start is not null)
            {
                Add("screen:" + start.Id, $"location {location.Name} opening", location.NeededClueIds.ToList());
            }
        }

        foreach (var riddle in story.Riddles)
        {
            var kind = RiddleCatalog.Find(riddle.Id);
            foreach (var id in riddle.RewardClueIds.Concat(kind?.Finds ?? []))
            {
                Add(id, $"riddle {riddle.Id}", ["riddle:" + riddle.Id, .. FindNeeds(id)]);
            }

            // An entry may read "id|condition". Only the id is kept, so "r1|!c1" gives the key
            // "reaction:r1" and the condition is not recorded as a need.
            foreach (var shown in (kind?.Shows ?? []).Select(s => s.Split('|')[0]).Append(riddle.OnOpenReactionId ?? ""))
            {
                Add("reaction:" + shown, $"riddle {riddle.Id}", ["riddle:" + riddle.Id]);
            }

            if (!string.IsNullOrEmpty(riddle.MoveScreenOnComplete))
            {
                Add("screen:" + riddle.MoveScreenOnComplete, $"riddle {riddle.Id} solved", ["riddle:" + riddle.Id]);
            }
        }

        foreach (var item in story.Clues.Where(c => !string.IsNullOrEmpty(c.ShowRiddle)))
        {
            var riddle = story.Riddles.FirstOrDefault(r => r.Id == item.ShowRiddle);
            // The item stands in for the screen here, since a riddle opened from an item needs no
            // hotspot. An id that matches no riddle adds no clue needs.
            Add("riddle:" + item.ShowRiddle, $"item {item.Id}", [item.Id, .. riddle?.NeededClueIds ?? [], .. Learn(story, item.ShowRiddle!)]);
        }

        foreach (var clue in story.Clues)
        {
            foreach (var id in clue.AdditionalClues.Append(clue.AdditionalClue ?? ""))
            {
                Add(id, $"found with {clue.Id}", [clue.Id, .. FindNeeds(id)]);
            }

            foreach (var reaction in new[] { clue.FindReactionId, clue.ReactionDescription, clue.ReactionOnWrongUse })
            {
                // A null id leaves the bare key "reaction:", which Add drops.
                Add("reaction:" + reaction, $"clue {clue.Id}", [clue.Id]);
            }
        }

        foreach (var reaction in story.Reactions)
        {
            Add(reaction.OnShowClueId ?? "", $"reaction {reaction.Id}", ["reaction:" + reaction.Id, .. FindNeeds(reaction.OnShowClueId ?? "")]);
            Add("reaction:" + reaction.NextReaction, $"after {reaction.Id}", ["reaction:" + reaction.Id]);
        }

        foreach (var rule in story.CraftRules)
        {
            Add(rule.ResultClueId ?? "", "crafting", [rule.SelectedClueId ?? "", rule.ShownClueId ?? ""]);
        }

        Rules(story);
    }

    /// <summary>
    /// An empty list is a real answer: the explainer ends its chain there with "nothing gives it".
    /// </summary>
    public IReadOnlyList<WalkSource> Of(string need) => _sources.TryGetValue(need, out var list) ? list : [];

    /// <summary>
    /// Mirrors the finds coded in WalkFinds. A "count:" need is never met and no source is filed
    /// under it, so a chain that reaches one ends there and prints the text after the prefix as the
    /// cause.
    /// </summary>
    private void Rules(StorySource story)
    {
        if (story.Story.Id == StoryConstants.VardenStory)
        {
            var scraps = story.Clues.Where(c => c.IsPhoto && c.IsFake).Select(c => c.Id).ToArray();
            for (var n = 1; n <= 24; n++)
            {
                // Each scrap hands out one fragment, so fragment n is paired with the nth scrap.
                // With 20 scraps, fragment 20 needs scraps[19], while fragment 21 gets a count
                // need saying the story has 20.
                Add($"clue.photo.{n}", "photo scraps", n <= scraps.Length ? [scraps[n - 1]] : [$"count:{n} photo scraps (the story has {scraps.Length})"]);
            }

            // The 5 and 7 in these texts repeat CoronerEvidence and RoomEvidence in WalkFinds and
            // must change with them.
            Add("clue.common.coroner.opened", "coroner rule", ["count:5 evidence clues held at once"]);
            Add("clue.alex.opened", "room rule", ["count:7 evidence clues held at once"]);
        }

        Add("clue.teacher.picture.cutted.full", "cut picture rule", ["clue.teacher.picture.cutted"]);
        var motives = story.Suspects.SelectMany(s => s.Motives).ToList();
        if (motives.Count > 0)
        {
            Add("clue.accuse.opened", "all motives found", motives);
        }

        // The accusation clue is needed only where suspects have motives, matching the condition
        // in WalkFinds.SceneRules.
        Add(StoryWalker.CriminalFound, "naming the murderer", motives.Count > 0 ? ["clue.teacher.picture.cutted", "clue.accuse.opened"] : ["clue.teacher.picture.cutted"]);
    }

    private static IEnumerable<string> Learn(StorySource story, string riddleId) =>
        story.RiddleLearn.TryGetValue(riddleId, out var learn) ? learn : [];

    /// <summary>
    /// Callers pass optional ids unchecked: an empty key or a prefix with no id after it is dropped
    /// here, and empty needs are filtered out.
    /// </summary>
    private void Add(string need, string what, List<string> needs)
    {
        if (need.Length == 0 || need.EndsWith(':'))
        {
            return;
        }

        if (!_sources.TryGetValue(need, out var list))
        {
            _sources[need] = list = new();
        }

        list.Add(new WalkSource(what, needs.Where(n => n.Length > 0).ToList()));
    }
}
