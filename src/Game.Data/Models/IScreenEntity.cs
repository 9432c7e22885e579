/*
 * Describes a screen as the owner of its hotspots: transitions, clue spots, riddles and reactions
 * are nested as objects, while its location is only a string.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>One picture that the player explores, with its hotspots and alternative pictures.</summary>
public interface IScreenEntity : IIdHolder
{
    string Background { get; }

    IReadOnlyList<IScreenTransitionEntity> Transitions { get; }

    IReadOnlyList<IAreaClueHolderEntity> AreaClueHolders { get; }

    /// <summary>
    /// Being listed here does not make a riddle findable by id; that needs the root list as well.
    /// </summary>
    IReadOnlyList<IRiddleEntity> Riddles { get; }

    IReadOnlyList<IReactionEntity> Reactions { get; }

    IReadOnlyList<IScreenAdditionalState> AdditionalStates { get; }

    IReadOnlyList<string> RemoveOnExit { get; }

    string Location { get; }

    bool StartLocation { get; }

    IReadOnlyList<string> CustomEffects { get; }

    bool DisableLocationEffect { get; }

    /// <summary>
    /// A clue id, null when opening the screen names no clue.
    /// </summary>
    string? ClueOnOpen { get; }

    SoundType AmbienceSound { get; }

    bool HideBannerAd { get; }
}
