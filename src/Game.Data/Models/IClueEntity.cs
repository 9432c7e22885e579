/*
 * Gives readers a clue's data without setters. Its nature is spread over separate flags, not one
 * enum, so a record can carry several of them or none. Related records are given as ids to be
 * looked up in the root lists.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>Anything the player can find: evidence, an item, a photo fragment or a hidden marker.</summary>
public interface IClueEntity : IIdHolder, INeededCluesHolder, INeededSelectedItemHolder
{
    bool IsFake { get; }

    bool IsItem { get; }

    bool IsPhoto { get; }

    bool IsClue { get; }

    bool Description { get; }

    bool HideAmount { get; }

    /// <summary>
    /// ClueEntity starts this at 1.
    /// </summary>
    int MaxAmount { get; }

    string? FindReactionId { get; }

    bool SingleSound { get; }

    SoundType FindSound { get; }

    string? Group { get; }

    string? AdditionalClue { get; }

    IReadOnlyList<string> AdditionalClues { get; }

    IReadOnlyList<string> CluesForRemove { get; }

    bool RemoveAll { get; }

    string? ReactionOnWrongUse { get; }

    string? ShowRiddle { get; }

    string? ReactionDescription { get; }

    IReadOnlyList<string> AlternativeItemAmountIcons { get; }

    bool IgnoreOpeningSuspect { get; }

    /// <summary>
    /// A direct reference, so no lookup is needed; it may be null.
    /// </summary>
    IStoryEntity? Story { get; }
}
