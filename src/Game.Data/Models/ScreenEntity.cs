/*
 * Describes one screen as plain data that gathers its transitions, clue holders, riddles,
 * reactions and additional states. Filling code adds to the mutable lists of the class, and
 * readers use IScreenEntity, which exposes the same lists read-only. The lists start empty and
 * have no setters, so a reference to one stays valid for the life of the screen.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class ScreenEntity : IScreenEntity
{
    public string Id { get; set; } = "";

    public string Background { get; set; } = "";

    public List<IScreenTransitionEntity> Transitions { get; } = new();
    /// <summary>
    /// Explicit because the interface asks for IReadOnlyList, and a List-typed property does not
    /// satisfy that by itself.
    /// </summary>
    IReadOnlyList<IScreenTransitionEntity> IScreenEntity.Transitions => Transitions;

    public List<IAreaClueHolderEntity> AreaClueHolders { get; } = new();
    IReadOnlyList<IAreaClueHolderEntity> IScreenEntity.AreaClueHolders => AreaClueHolders;

    public List<IRiddleEntity> Riddles { get; } = new();
    IReadOnlyList<IRiddleEntity> IScreenEntity.Riddles => Riddles;

    public List<IReactionEntity> Reactions { get; } = new();
    IReadOnlyList<IReactionEntity> IScreenEntity.Reactions => Reactions;

    public List<IScreenAdditionalState> AdditionalStates { get; } = new();
    IReadOnlyList<IScreenAdditionalState> IScreenEntity.AdditionalStates => AdditionalStates;

    public List<string> RemoveOnExit { get; } = new();
    IReadOnlyList<string> IScreenEntity.RemoveOnExit => RemoveOnExit;

    public string Location { get; set; } = "";

    public bool StartLocation { get; set; }

    public List<string> CustomEffects { get; } = new();
    IReadOnlyList<string> IScreenEntity.CustomEffects => CustomEffects;

    public bool DisableLocationEffect { get; set; }

    public string? ClueOnOpen { get; set; }

    public SoundType AmbienceSound { get; set; }

    public bool HideBannerAd { get; set; }
}
