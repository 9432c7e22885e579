/*
 * Describes a riddle through its own fields and three shared contracts: id, tap grid and needed
 * clues. Clues, reactions and screens are named by id and not referenced as objects.
 */
namespace MZ.Corvane.Data.Models;

/// <summary>A riddle placed on a screen.</summary>
public interface IRiddleEntity : IIdHolder, IClickAreaHolder, INeededCluesHolder
{
    IReadOnlyList<string> RewardClueIds { get; }

    string? Prefab { get; }

    bool ShowWhenComplete { get; }

    string? Password { get; }

    string? OnOpenReactionId { get; }

    string? MoveScreenOnComplete { get; }

    /// <summary>
    /// The counterpart of NeededClueIds; both lists bear on the same riddle.
    /// </summary>
    IReadOnlyList<string> ExcludedClues { get; }

    bool CloseOnComplete { get; }

    string? NeedSelectedClueId { get; }

    string? NeedUnselectedClueId { get; }

    string? ClueOnOpen { get; }

    bool HideMenuButton { get; }

    bool HasAnswer { get; }

    bool HideForceTips { get; }

    bool HideBannerAd { get; }
}
