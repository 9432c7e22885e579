using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>A line a character says.</summary>
public interface IReactionEntity : IClickAreaHolder, IIdHolder
{
    string? TextKey { get; }

    bool SingleShow { get; }

    IReadOnlyList<string> ExcludeClues { get; }

    IReadOnlyList<string> ExcludeAllClues { get; }

    IReadOnlyList<string> NeededClues { get; }

    string? NeedSelectedItem { get; }

    string? NeedUnselectedItem { get; }

    int NeedUnselectedItemAmount { get; }

    bool ShowOnScreenOpen { get; }

    bool UseCustomPrefab { get; }

    string? CustomPrefab { get; }

    string? OnShowClueId { get; }

    SoundType SoundOnOpen { get; }

    string? NextReaction { get; }

    ReactionPoliceType Police { get; }

    bool HideBannerAd { get; }

    /// <summary>The name of the spoken line under "Sounds/Voices/{language}/", one recording per language; empty
    /// when the reaction is not spoken.</summary>
    string? Voice { get; }
}
