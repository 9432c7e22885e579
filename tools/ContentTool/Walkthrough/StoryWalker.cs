using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Walkthrough;

/// <summary>
/// Plays one story from a fresh save the way the game's rules allow: taps every available clue spot, move, riddle
/// and reaction hotspot of every screen reached, solves every riddle whose answer sources are held, crafts, opens
/// locations, and runs the scene's find rules (photo fragments, coroner, room, cut picture, accusation) until a
/// round finds nothing new. The walk is greedy: what the game lets a player do in some order, it does.
/// </summary>
internal sealed class StoryWalker
{
    public const string CriminalFound = WalkFinds.CriminalFound;

    private readonly StorySource _story;
    private readonly Dictionary<string, IRiddleEntity> _riddles;
    private readonly WalkFinds _finds;

    public StoryWalker(StorySource story)
    {
        _story = story;
        _riddles = story.Riddles.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => (IRiddleEntity)g.First(), StringComparer.Ordinal);
        _finds = new WalkFinds(story, State);
    }

    public WalkState State { get; } = new();

    public WalkState Walk()
    {
        int before;
        do
        {
            before = State.Changes;
            Round();
        }
        while (State.Changes != before);

        return State;
    }

    private void Round()
    {
        foreach (var location in _story.Locations.Where(l => !l.FakeLocation && State.HoldsAll(l.NeededClueIds)))
        {
            if (State.Opened.Add(location.Name ?? ""))
            {
                State.Changes++;
                State.Steps.Add("open " + location.Name);
                var start = _story.Screens.FirstOrDefault(s => s.Location == location.Name && s.StartLocation)
                    ?? _story.Screens.FirstOrDefault(s => s.Location == location.Name);
                Visit(start);
            }
        }

        foreach (var screen in _story.Screens.Where(s => State.Visited.Contains(s.Id)).ToArray())
        {
            PlayScreen(screen);
        }

        foreach (var item in _story.Clues.Where(c => c.IsItem && State.Held.Contains(c.Id)).ToArray())
        {
            _finds.Show(item.ReactionDescription);
            _finds.Show(item.ReactionOnWrongUse);
            if (!string.IsNullOrEmpty(item.ShowRiddle) && _riddles.TryGetValue(item.ShowRiddle, out var riddle))
            {
                TrySolve(riddle, fromItem: true);
            }
        }

        foreach (var rule in _story.CraftRules.Where(r => State.HoldsItem(r.SelectedClueId) && State.HoldsItem(r.ShownClueId)).ToArray())
        {
            if (!State.Held.Contains(rule.ResultClueId ?? ""))
            {
                State.Held.Remove(rule.SelectedClueId ?? "");
                State.Held.Remove(rule.ShownClueId ?? "");
                _finds.Find(rule.ResultClueId);
            }
        }

        _finds.SceneRules();
    }

    private void PlayScreen(ScreenEntity screen)
    {
        foreach (var move in screen.Transitions.Where(State.CanMove).ToArray())
        {
            foreach (var id in move.CluesOnTransition)
            {
                _finds.Find(id);
            }

            Visit(_story.Screens.FirstOrDefault(s => s.Id == move.ScreenId));
        }

        // A tap goes to riddles, then moves, then clue spots, then reactions: a hotspot counts only where some cell
        // of it lies outside every hotspot that takes the tap first now (one that needs an item selected does not,
        // since the player need not select it).
        var first = screen.Riddles.Where(r => TakesTap(r)).Select(r => r.Area)
            .Concat(screen.Transitions.Where(m => State.CanMove(m) && string.IsNullOrEmpty(m.NeedSelectedItem)).Select(m => m.Area))
            .ToList();
        foreach (var spot in screen.AreaClueHolders.Where(h => h.Clue is not null && Uncovered(h.Area, first)))
        {
            _finds.Find(spot.Clue!.Id);
        }

        foreach (var riddle in screen.Riddles.Where(r => WalkState.HasArea(r.Area)))
        {
            TrySolve(riddle, fromItem: false);
        }

        first.AddRange(screen.AreaClueHolders.Where(h => h.Clue is { } clue && !State.Held.Contains(clue.Id) && State.HoldsAll(clue.NeededClueIds)
            && string.IsNullOrEmpty(clue.NeededSelectedItemId)).Select(h => h.Area));
        foreach (var reaction in screen.Reactions.Where(r => State.CanShow(r) && Uncovered(r.Area, first)))
        {
            _finds.Show(reaction.Id);
        }
    }

    private bool TakesTap(IRiddleEntity riddle) => Opens(riddle) && string.IsNullOrEmpty(riddle.NeedSelectedClueId);

    // Whether a tap on the riddle (or its item) opens it now: unsolved or shown again when solved, with its clues.
    private bool Opens(IRiddleEntity riddle) =>
        (!State.Solved.Contains(riddle.Id) || riddle.ShowWhenComplete) && State.HoldsAll(riddle.NeededClueIds)
        && !State.HoldsAny(riddle.ExcludedClues) && State.HoldsItem(riddle.NeedSelectedClueId);

    private static bool Uncovered(bool[,] area, IReadOnlyList<bool[,]> covers)
    {
        for (var x = 0; x < area.GetLength(0); x++)
        {
            for (var y = 0; y < area.GetLength(1); y++)
            {
                if (area[x, y] && !covers.Any(c => x < c.GetLength(0) && y < c.GetLength(1) && c[x, y] && !ReferenceEquals(c, area)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private void Visit(ScreenEntity? screen)
    {
        if (screen is null || !State.Visited.Add(screen.Id))
        {
            return;
        }

        State.Changes++;
        State.Steps.Add("go " + screen.Id);
        _finds.Find(screen.ClueOnOpen);
        foreach (var reaction in screen.Reactions.Where(r => r.ShowOnScreenOpen && State.CanShow(r)))
        {
            _finds.Show(reaction.Id);
        }
    }

    private void TrySolve(IRiddleEntity riddle, bool fromItem)
    {
        var learn = _story.RiddleLearn.TryGetValue(riddle.Id, out var sources) ? sources : [];
        if (!Opens(riddle) || !State.HoldsAll(learn) || (!fromItem && !WalkState.HasArea(riddle.Area)))
        {
            return;
        }

        _finds.Show(riddle.OnOpenReactionId);
        _finds.Find(riddle.ClueOnOpen);
        if (State.Solved.Add(riddle.Id))
        {
            State.Changes++;
            State.Steps.Add("solve " + riddle.Id);
            foreach (var id in riddle.RewardClueIds)
            {
                _finds.Find(id);
            }

            Visit(_story.Screens.FirstOrDefault(s => s.Id == riddle.MoveScreenOnComplete));
        }

        var kind = RiddleCatalog.Find(riddle.Id);
        foreach (var id in kind?.Finds ?? [])
        {
            _finds.Find(id);
        }

        foreach (var entry in kind?.Shows ?? [])
        {
            var parts = entry.Split('|');
            var condition = parts.Length > 1 ? parts[1] : "";
            var met = condition.Length == 0 || (condition[0] == '!' ? !State.Held.Contains(condition[1..]) : State.Held.Contains(condition));
            if (met)
            {
                _finds.Show(parts[0]);
            }
        }
    }

}
