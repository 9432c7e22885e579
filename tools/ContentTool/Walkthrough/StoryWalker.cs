using MZ.Corvane.Data.Definitions;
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
    public const string CriminalFound = "clue.common.criminal.found";
    private const string CutPicture = "clue.teacher.picture.cutted";
    private const int CoronerEvidence = 5;
    private const int RoomEvidence = 7;

    private readonly StorySource _story;
    private readonly Dictionary<string, ClueEntity> _clues;
    private readonly Dictionary<string, ReactionEntity> _reactions;
    private readonly Dictionary<string, IRiddleEntity> _riddles;
    private readonly bool _firstStoryRules;

    public StoryWalker(StorySource story)
    {
        _story = story;
        _clues = story.Clues.GroupBy(c => c.Id).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        _reactions = story.Reactions.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        _riddles = story.Riddles.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => (IRiddleEntity)g.First(), StringComparer.Ordinal);
        _firstStoryRules = story.Story.Id == StoryConstants.VardenStory;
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
            Show(item.ReactionDescription);
            Show(item.ReactionOnWrongUse);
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
                Find(rule.ResultClueId);
            }
        }

        SceneRules();
    }

    private void PlayScreen(ScreenEntity screen)
    {
        foreach (var move in screen.Transitions.Where(State.CanMove).ToArray())
        {
            foreach (var id in move.CluesOnTransition)
            {
                Find(id);
            }

            Visit(_story.Screens.FirstOrDefault(s => s.Id == move.ScreenId));
        }

        foreach (var spot in screen.AreaClueHolders.Where(h => WalkState.HasArea(h.Area) && h.Clue is not null))
        {
            Find(spot.Clue!.Id);
        }

        foreach (var riddle in screen.Riddles.Where(r => WalkState.HasArea(r.Area)))
        {
            TrySolve(riddle, fromItem: false);
        }

        foreach (var reaction in screen.Reactions.Where(r => WalkState.HasArea(r.Area) && State.CanShow(r)))
        {
            Show(reaction.Id);
        }
    }

    private void Visit(ScreenEntity? screen)
    {
        if (screen is null || !State.Visited.Add(screen.Id))
        {
            return;
        }

        State.Changes++;
        Find(screen.ClueOnOpen);
        foreach (var reaction in screen.Reactions.Where(r => r.ShowOnScreenOpen && State.CanShow(r)))
        {
            Show(reaction.Id);
        }
    }

    private void TrySolve(IRiddleEntity riddle, bool fromItem)
    {
        var learn = _story.RiddleLearn.TryGetValue(riddle.Id, out var sources) ? sources : [];
        var open = (!State.Solved.Contains(riddle.Id) || riddle.ShowWhenComplete)
            && State.HoldsAll(riddle.NeededClueIds) && !State.HoldsAny(riddle.ExcludedClues)
            && State.HoldsItem(riddle.NeedSelectedClueId);
        if (!open || !State.HoldsAll(learn) || (!fromItem && !WalkState.HasArea(riddle.Area)))
        {
            return;
        }

        Show(riddle.OnOpenReactionId);
        Find(riddle.ClueOnOpen);
        if (State.Solved.Add(riddle.Id))
        {
            State.Changes++;
            foreach (var id in riddle.RewardClueIds)
            {
                Find(id);
            }

            Visit(_story.Screens.FirstOrDefault(s => s.Id == riddle.MoveScreenOnComplete));
        }

        var kind = RiddleCatalog.Find(riddle.Id);
        foreach (var id in kind?.Finds ?? [])
        {
            Find(id);
        }

        foreach (var entry in kind?.Shows ?? [])
        {
            var parts = entry.Split('|');
            var condition = parts.Length > 1 ? parts[1] : "";
            var met = condition.Length == 0 || (condition[0] == '!' ? !State.Held.Contains(condition[1..]) : State.Held.Contains(condition));
            if (met)
            {
                Show(parts[0]);
            }
        }
    }

    private void SceneRules()
    {
        if (_firstStoryRules)
        {
            var evidence = State.Held.Count(id => _clues.TryGetValue(id, out var clue) && clue.IsClue);
            if (evidence >= CoronerEvidence)
            {
                Find("clue.common.coroner.opened");
            }

            if (evidence >= RoomEvidence)
            {
                Find("clue.alex.opened");
            }
        }

        var motives = _story.Suspects.SelectMany(s => s.Motives).ToArray();
        if (motives.Length > 0 && State.HoldsAll(motives))
        {
            Find("clue.accuse.opened");
        }

        // The accusation entry shows while the cut picture is held (and, where motives exist, once they are all
        // found); naming the murderer finds the closing marker.
        var accusable = State.Held.Contains(CutPicture) && (motives.Length == 0 || State.Held.Contains("clue.accuse.opened"));
        if (accusable && _story.Suspects.Any(s => s.IsMurderer))
        {
            Find(CriminalFound);
        }
    }

    private void Find(string? id)
    {
        if (string.IsNullOrEmpty(id) || !_clues.TryGetValue(id, out var clue) || State.Held.Contains(id)
            || !State.HoldsAll(clue.NeededClueIds) || !State.HoldsItem(clue.NeededSelectedItemId))
        {
            return;
        }

        State.Held.Add(id);
        State.Found.Add(id);
        State.Changes++;
        if (_firstStoryRules && clue.IsPhoto && clue.IsFake)
        {
            Find(Enumerable.Range(1, 24).Select(n => $"clue.photo.{n}").FirstOrDefault(p => !State.Held.Contains(p)));
        }

        if (id == CutPicture)
        {
            Find(CutPicture + ".full");
        }

        foreach (var removed in clue.CluesForRemove)
        {
            State.Held.Remove(removed);
        }

        Find(clue.AdditionalClue);
        foreach (var more in clue.AdditionalClues)
        {
            Find(more);
        }

        Show(clue.FindReactionId);
    }

    // A single-show reaction gives its clue at its first showing only, as in the game.
    private void Show(string? id, int depth = 0)
    {
        if (string.IsNullOrEmpty(id) || !_reactions.TryGetValue(id, out var reaction) || depth > 8)
        {
            return;
        }

        if (State.Shown.Add(id))
        {
            State.Changes++;
        }
        else if (reaction.SingleShow)
        {
            return;
        }

        Find(reaction.OnShowClueId);
        Show(reaction.NextReaction, depth + 1);
    }
}
