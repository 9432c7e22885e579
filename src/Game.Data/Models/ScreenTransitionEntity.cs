/*
 * Describes one way out of a screen as plain data: target screen id, sides, click area and clue
 * conditions. Nothing here makes the sides exclusive, so several can be true together. Lists are
 * filled through the class and read through the interfaces.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class ScreenTransitionEntity : IScreenTransitionEntity
{
    public string? ScreenId { get; set; }

    public bool TopSide { get; set; }

    public bool RightSide { get; set; }

    public bool BottomSide { get; set; }

    public bool LeftSide { get; set; }

    public bool[,] Area { get; set; } = ClickAreaFactory.CreateEmpty();

    public List<string> NeededClueIds { get; } = new();
    /// <summary>
    /// Shares the list above, so it needs no syncing after edits.
    /// </summary>
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public List<string> ExcludeClueIds { get; } = new();
    IReadOnlyList<string> IScreenTransitionEntity.ExcludeClueIds => ExcludeClueIds;

    public List<string> CluesOnTransition { get; } = new();
    IReadOnlyList<string> IScreenTransitionEntity.CluesOnTransition => CluesOnTransition;

    public string? NeedSelectedItem { get; set; }

    public List<SoundType> RandomOnMoveSound { get; } = new();
    IReadOnlyList<SoundType> IScreenTransitionEntity.RandomOnMoveSound => RandomOnMoveSound;

    public bool InterstitialAdOmMove { get; set; }

    public int SkipAdMoves { get; set; }
}
