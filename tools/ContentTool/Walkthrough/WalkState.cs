using MZ.Corvane.Data.Models;

namespace Pellorium.ContentTool.Walkthrough;

/// <summary>What a player holds and has seen at one point of the walk: the clues held now (finds of used-up items
/// leave it), every clue ever found, the screens visited, the locations opened and the riddles solved.</summary>
internal sealed class WalkState
{
    public HashSet<string> Held { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Found { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Visited { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Opened { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Solved { get; } = new(StringComparer.Ordinal);

    public HashSet<string> Shown { get; } = new(StringComparer.Ordinal);

    /// <summary>Clues this walk never finds: a walk without a location's clues shows whether a move gets round
    /// the location's gate.</summary>
    public HashSet<string> Banned { get; } = new(StringComparer.Ordinal);

    /// <summary>What the walk did, in order: "open", "go", "solve" and "find" steps with their ids.</summary>
    public List<string> Steps { get; } = new();

    /// <summary>Bumped by every change, so the walk knows when a round found nothing new.</summary>
    public int Changes { get; set; }

    public bool HoldsAll(IEnumerable<string> ids) => ids.All(Held.Contains);

    public bool HoldsAny(IEnumerable<string> ids) => ids.Any(Held.Contains);

    public bool HoldsItem(string? id) => string.IsNullOrEmpty(id) || Held.Contains(id);

    public static bool HasArea(bool[,] area) => area.Cast<bool>().Any(cell => cell);

    public bool CanMove(IScreenTransitionEntity move) =>
        HoldsAll(move.NeededClueIds) && !HoldsAny(move.ExcludeClueIds) && HoldsItem(move.NeedSelectedItem)
        && (HasArea(move.Area) || move.TopSide || move.RightSide || move.BottomSide || move.LeftSide);

    public bool CanShow(IReactionEntity reaction) =>
        HoldsAll(reaction.NeededClues) && !HoldsAny(reaction.ExcludeClues)
        && (reaction.ExcludeAllClues.Count == 0 || !HoldsAll(reaction.ExcludeAllClues))
        && HoldsItem(reaction.NeedSelectedItem);
}
