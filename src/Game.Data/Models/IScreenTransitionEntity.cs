/*
 * Describes a move by its target's id; the source is the screen whose list holds it. Sides are
 * four separate flags, so more than one can be set.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>One move from the screen that lists it to another screen.</summary>
public interface IScreenTransitionEntity : INeededCluesHolder, IClickAreaHolder
{
    string? ScreenId { get; }

    bool TopSide { get; }

    bool RightSide { get; }

    bool BottomSide { get; }

    bool LeftSide { get; }

    /// <summary>
    /// Works beside NeededClueIds, which the shared contract supplies.
    /// </summary>
    IReadOnlyList<string> ExcludeClueIds { get; }

    IReadOnlyList<string> CluesOnTransition { get; }

    string? NeedSelectedItem { get; }

    IReadOnlyList<SoundType> RandomOnMoveSound { get; }

    bool InterstitialAdOmMove { get; }

    int SkipAdMoves { get; }
}
