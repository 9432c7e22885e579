using Pellorium.ContentTool.Sources;
using Pellorium.ContentTool.Walkthrough;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Each story can be finished: a walk from a fresh save reaches "clue.common.criminal.found", and every clue,
/// screen and riddle of the story is reached on the way. Each failure names the first record that nothing gives.
/// </summary>
internal static class ReachabilityRules
{
    public static void Check(ContentSet set, CheckReport report)
    {
        foreach (var story in set.Stories)
        {
            // A card into a scene of its own (the chat stories) has nothing to explore and no culprit to reach.
            if (story.Locations.Count == 0 && story.Screens.Count == 0)
            {
                continue;
            }

            var state = new StoryWalker(story).Walk();
            var explainer = new WalkExplainer(story, state);
            if (!state.Found.Contains(StoryWalker.CriminalFound))
            {
                var (chain, culprit) = explainer.Explain(StoryWalker.CriminalFound);
                report.Add(OriginOf(set, story, culprit), culprit, $"story '{story.Story.Id}' cannot be finished from a fresh save: {chain}");
                continue;
            }

            Gates(set, story, report);

            // Card faces of the pairs puzzle are pictures, never found.
            foreach (var clue in story.Clues.Where(c => !state.Found.Contains(c.Id) && !c.Id.StartsWith("memory_", StringComparison.Ordinal)))
            {
                report.Add(set.OriginOf(clue), clue.Id, "never found on the walk from a fresh save: " + explainer.Explain(clue.Id).Chain);
            }

            foreach (var screen in story.Screens.Where(s => !state.Visited.Contains(s.Id)))
            {
                report.Add(set.OriginOf(screen), screen.Id, "never reached on the walk from a fresh save: " + explainer.Explain("screen:" + screen.Id).Chain);
            }

            foreach (var riddle in story.Riddles.Where(r => !state.Solved.Contains(r.Id)))
            {
                report.Add(set.OriginOf(riddle), riddle.Id, "never opened with its answer at hand on the walk: " + explainer.Explain("riddle:" + riddle.Id).Chain);
            }
        }
    }

    // A location opens only with its clues; a walk that never finds them must not reach its screens by a move.
    private static void Gates(ContentSet set, StorySource story, CheckReport report)
    {
        foreach (var location in story.Locations.Where(l => !l.FakeLocation && l.NeededClueIds.Count > 0))
        {
            var walker = new StoryWalker(story);
            walker.State.Banned.UnionWith(location.NeededClueIds);
            var state = walker.Walk();
            var inside = story.Screens.Where(s => s.Location == location.Name).Select(s => s.Id).ToHashSet(StringComparer.Ordinal);
            foreach (var from in story.Screens.Where(s => s.Location != location.Name && state.Visited.Contains(s.Id)))
            {
                foreach (var move in from.Transitions.Where(t => inside.Contains(t.ScreenId ?? "") && state.CanMove(t)))
                {
                    report.Add(set.OriginOf(move), from.Id, $"the move to {move.ScreenId} gets into '{location.Name}' without {string.Join(", ", location.NeededClueIds)}, which opens that location: give the move the same needed clues");
                }
            }
        }
    }

    private static string OriginOf(ContentSet set, StorySource story, string id)
    {
        object? record = story.Clues.FirstOrDefault(c => c.Id == id) as object
            ?? story.Screens.FirstOrDefault(s => s.Id == id) as object
            ?? story.Riddles.FirstOrDefault(r => r.Id == id) as object
            ?? story.Reactions.FirstOrDefault(r => r.Id == id);
        return record is null ? story.File : set.OriginOf(record);
    }
}
