/*
 * Carries the settings of one reaction as plain data, with no logic of its own. Code that fills it
 * uses the concrete class and its mutable lists. Code that holds IReactionEntity sees the same
 * lists typed as read-only.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class ReactionEntity : IReactionEntity
{
    public string Id { get; set; } = "";

    /// <summary>
    /// Starts as a grid from ClickAreaFactory, so an unset area is an empty grid.
    /// </summary>
    public bool[,] Area { get; set; } = ClickAreaFactory.CreateEmpty();

    public string? TextKey { get; set; }

    public bool SingleShow { get; set; }

    public List<string> ExcludeClues { get; } = new();
    /// <summary>
    /// Returns the same list object, not a copy, so ids added later show through the interface too.
    /// </summary>
    IReadOnlyList<string> IReactionEntity.ExcludeClues => ExcludeClues;

    public List<string> ExcludeAllClues { get; } = new();
    IReadOnlyList<string> IReactionEntity.ExcludeAllClues => ExcludeAllClues;

    public List<string> NeededClues { get; } = new();
    IReadOnlyList<string> IReactionEntity.NeededClues => NeededClues;

    public string? NeedSelectedItem { get; set; }

    public string? NeedUnselectedItem { get; set; }

    public int NeedUnselectedItemAmount { get; set; }

    public bool ShowOnScreenOpen { get; set; }

    public bool UseCustomPrefab { get; set; }

    public string? CustomPrefab { get; set; }

    public string? OnShowClueId { get; set; }

    public SoundType SoundOnOpen { get; set; }

    public string? NextReaction { get; set; }

    public ReactionPoliceType Police { get; set; }

    public bool HideBannerAd { get; set; }

    public string? Voice { get; set; }
}
