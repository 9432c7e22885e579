/*
 * Reports ids in a story's records that name no known clue, screen, reaction or riddle. The
 * constructor receives the sets of known ids, and each Check method passes one record's members to
 * the helpers Clues, Screen, Reactions and Riddle, which look them up and file problems under the
 * record's origin. A null or empty id means "no reference" to these helpers and is skipped. The
 * Check methods also test a few rules of their own, such as tap areas that can never be hit. They
 * change nothing but the report, so they can run in any order.
 */
using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Checks the id members of one story's records.</summary>
internal sealed class ReferenceChecker
{
    private readonly ContentSet _set;
    private readonly CheckReport _report;
    /// <summary>
    /// The four sets are kept by reference, so ids the caller adds after construction count as
    /// known. Each set's own comparer decides whether case matters.
    /// </summary>
    private readonly HashSet<string> _storyClues;
    private readonly HashSet<string> _screens;
    private readonly HashSet<string> _reactions;
    private readonly HashSet<string> _riddles;

    public ReferenceChecker(ContentSet set, CheckReport report, HashSet<string> storyClues, HashSet<string> screens, HashSet<string> reactions, HashSet<string> riddles)
    {
        _set = set;
        _report = report;
        _storyClues = storyClues;
        _screens = screens;
        _reactions = reactions;
        _riddles = riddles;
    }

    public void CheckClue(ClueEntity clue)
    {
        Clues(clue, "NeededClueIds", clue.NeededClueIds);
        Clues(clue, "AdditionalClues", clue.AdditionalClues);
        Clues(clue, "CluesForRemove", clue.CluesForRemove);
        // A single id is wrapped in a list to share the same lookup; an unset one is skipped
        // there.
        Clues(clue, "AdditionalClue", [clue.AdditionalClue]);
        Clues(clue, "NeededSelectedItemId", [clue.NeededSelectedItemId]);
        Reactions(clue, "FindReactionId", clue.FindReactionId);
        Reactions(clue, "ReactionOnWrongUse", clue.ReactionOnWrongUse);
        Reactions(clue, "ReactionDescription", clue.ReactionDescription);
        Riddle(clue, "ShowRiddle", clue.ShowRiddle);
        // An amount of 1 passes without an item, while 3 without an item is reported.
        if (clue.SelectedItemAmount != 1 && string.IsNullOrEmpty(clue.NeededSelectedItemId))
        {
            // The game reads an amount without an item as no condition; content that sets one meant an item.
            _report.Add(_set.OriginOf(clue), clue.Id, $"SelectedItemAmount {clue.SelectedItemAmount} names no NeededSelectedItemId");
        }
    }

    public void CheckScreen(ScreenEntity screen)
    {
        Clues(screen, "ClueOnOpen", [screen.ClueOnOpen]);
        Clues(screen, "RemoveOnExit", screen.RemoveOnExit);
        for (var i = 0; i < screen.Transitions.Count; i++)
        {
            var transition = screen.Transitions[i];
            Screen(screen, $"Transitions[{i}].ScreenId", transition.ScreenId);
            // The lists share one label, so the message gives the transition's index, counted from
            // 0, but not which of its lists holds the bad id.
            Clues(screen, $"Transitions[{i}]", transition.NeededClueIds.Concat(transition.ExcludeClueIds).Concat(transition.CluesOnTransition).Append(transition.NeedSelectedItem));
            var hasArea = transition.Area.Cast<bool>().Any(cell => cell);
            // A transition needs at least one way to trigger it: a single marked cell or any one
            // side is enough.
            if (!hasArea && !transition.TopSide && !transition.RightSide && !transition.BottomSide && !transition.LeftSide)
            {
                _report.Add(_set.OriginOf(transition), screen.Id, $"transition {i} to '{transition.ScreenId}' has no tap area and no side arrow");
            }
        }

        foreach (var spot in screen.AreaClueHolders)
        {
            // A spot has no side arrow to fall back on, so here an area without a marked cell is
            // enough for a report.
            if (!spot.Area.Cast<bool>().Any(cell => cell))
            {
                _report.Add(_set.OriginOf(spot), screen.Id, $"the spot of clue '{spot.Clue?.Id}' has an empty tap area");
            }
        }

        foreach (var state in screen.AdditionalStates)
        {
            Clues(screen, $"state '{state.Path}'", state.NeededClueIds.Concat(state.ExcludeClues));
            if (string.IsNullOrEmpty(state.Path))
            {
                _report.Add(_set.OriginOf(state), screen.Id, "an additional state has no Path");
            }
        }
    }

    public void CheckRiddle(RiddleEntity riddle)
    {
        // All clue members of the riddle are checked as one sequence under the label
        // "RiddleClues", so the message does not tell which member to look at.
        Clues(riddle, "RiddleClues", riddle.NeededClueIds.Concat(riddle.RewardClueIds).Concat(riddle.ExcludedClues)
            .Append(riddle.NeedSelectedClueId).Append(riddle.NeedUnselectedClueId).Append(riddle.ClueOnOpen));
        Reactions(riddle, "OnOpenReactionId", riddle.OnOpenReactionId);
        Screen(riddle, "MoveScreenOnComplete", riddle.MoveScreenOnComplete);
        // Only the presence of a value is tested, not whether a layout exists under it.
        if (string.IsNullOrEmpty(riddle.Prefab))
        {
            _report.Add(_set.OriginOf(riddle), riddle.Id, "riddle has no Prefab");
        }
    }

    public void CheckReaction(ReactionEntity reaction)
    {
        Clues(reaction, "ReactionClues", reaction.ExcludeClues.Concat(reaction.ExcludeAllClues).Concat(reaction.NeededClues)
            .Append(reaction.NeedSelectedItem).Append(reaction.NeedUnselectedItem).Append(reaction.OnShowClueId));
        Reactions(reaction, "NextReaction", reaction.NextReaction);
        // An empty key means no text layer, which is right for a picture-only custom layout and wrong otherwise.
        var picture = reaction.UseCustomPrefab && !string.IsNullOrEmpty(reaction.CustomPrefab);
        // The picture excuse needs both the flag and a path: a CustomPrefab with UseCustomPrefab
        // off still leaves the reaction reported.
        if (string.IsNullOrEmpty(reaction.TextKey) && !picture)
        {
            _report.Add(_set.OriginOf(reaction), reaction.Id, "reaction has no TextKey and no custom layout, so it shows nothing");
        }
    }

    /// <summary>
    /// The location names come with the call because the constructor takes no set for them.
    /// </summary>
    public void CheckHint(HintEntity hint, HashSet<string> locations)
    {
        Clues(hint, "HintClues", hint.NeededClues.Concat(hint.ExcludeClues).Concat(hint.ExcludeAllClues));
        foreach (var screen in hint.MandatoryScreens.Concat(hint.ExcludeScreens).Append(hint.Screen))
        {
            Screen(hint, "Screens", screen);
        }

        Riddle(hint, "RequireOpenedRiddle", hint.RequireOpenedRiddle);
        // Unlike the id helpers, this lookup does not skip empty entries, so an empty name is
        // reported unless the set contains it.
        foreach (var location in hint.Locations.Where(l => !locations.Contains(l)))
        {
            _report.Add(_set.OriginOf(hint), hint.Id, $"Locations names '{location}', which is no location");
        }
    }

    /// <summary>
    /// Gives one problem per unknown id, and an id that occurs twice in the sequence is reported
    /// twice. `member` is only a label for the message. The owner must be a record that the content
    /// set can trace to its origin.
    /// </summary>
    public void Clues(object owner, string member, IEnumerable<string?> ids)
    {
        foreach (var id in ids.Where(id => !string.IsNullOrEmpty(id) && !_storyClues.Contains(id!)))
        {
            _report.Add(_set.OriginOf(owner), IdOf(owner), $"{member} names clue '{id}', which this story does not have");
        }
    }

    public void Screen(object owner, string member, string? id)
    {
        if (!string.IsNullOrEmpty(id) && !_screens.Contains(id))
        {
            _report.Add(_set.OriginOf(owner), IdOf(owner), $"{member} names screen '{id}', which does not exist");
        }
    }

    private void Reactions(object owner, string member, string? id)
    {
        if (!string.IsNullOrEmpty(id) && !_reactions.Contains(id))
        {
            _report.Add(_set.OriginOf(owner), IdOf(owner), $"{member} names reaction '{id}', which does not exist");
        }
    }

    private void Riddle(object owner, string member, string? id)
    {
        if (!string.IsNullOrEmpty(id) && !_riddles.Contains(id))
        {
            _report.Add(_set.OriginOf(owner), IdOf(owner), $"{member} names riddle '{id}', which does not exist");
        }
    }

    /// <summary>
    /// The order of the arms matters: a record with an Id is named by it before the special cases
    /// are tried. A craft rule is named by its pair of clues, such as "a + b", and anything else by
    /// its type name, so the report still has something to show.
    /// </summary>
    private static string IdOf(object owner) => owner switch
    {
        IIdHolder holder => holder.Id,
        LocationEntity location => location.Name ?? "",
        CraftRule rule => $"{rule.SelectedClueId} + {rule.ShownClueId}",
        _ => owner.GetType().Name,
    };
}
