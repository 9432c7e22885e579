using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Walkthrough;

/// <summary>
/// One find of the walk with everything the game makes follow from it: the find conditions, the photo fragment a
/// scrap hands out, the cut picture's full picture, additional and removed clues, the find reaction and the clue it
/// shows; and the scene rules that find by counts (coroner, room, motives, the accusation).
/// </summary>
internal sealed class WalkFinds
{
    public const string CriminalFound = "clue.common.criminal.found";
    private const string CutPicture = "clue.teacher.picture.cutted";
    private const int CoronerEvidence = 5;
    private const int RoomEvidence = 7;

    private readonly StorySource _story;
    private readonly Dictionary<string, ClueEntity> _clues;
    private readonly Dictionary<string, ReactionEntity> _reactions;
    private readonly bool _firstStoryRules;

    public WalkFinds(StorySource story, WalkState state)
    {
        _story = story;
        State = state;
        _clues = story.Clues.GroupBy(c => c.Id).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        _reactions = story.Reactions.GroupBy(r => r.Id).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        _firstStoryRules = story.Story.Id == StoryConstants.VardenStory;
    }

    private WalkState State { get; }

    public void SceneRules()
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

    public void Find(string? id)
    {
        if (string.IsNullOrEmpty(id) || State.Banned.Contains(id) || !_clues.TryGetValue(id, out var clue) || State.Held.Contains(id)
            || !State.HoldsAll(clue.NeededClueIds) || !State.HoldsItem(clue.NeededSelectedItemId))
        {
            return;
        }

        State.Held.Add(id);
        State.Found.Add(id);
        State.Steps.Add("find " + id);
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
    public void Show(string? id, int depth = 0)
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
