/*
 * Holds one clue record in a form that can be filled: scalars have setters and lists are created
 * empty and added to. Readers use IClueEntity, which exposes the same data without setters. Other
 * clues, reactions and riddles are named by string id, while the story is a direct reference.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class ClueEntity : IClueEntity
{
    public string Id { get; set; } = "";

    public List<string> NeededClueIds { get; } = new();
    /// <summary>
    /// Returns the same list object, so ids added later are visible through the interface too.
    /// </summary>
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;

    public bool IsFake { get; set; }

    public bool IsItem { get; set; }

    public bool IsPhoto { get; set; }

    public bool IsClue { get; set; }

    /// <summary>
    /// A flag, not the text itself.
    /// </summary>
    public bool Description { get; set; }

    public bool HideAmount { get; set; }

    /// <summary>
    /// One unless the content sets another amount.
    /// </summary>
    public int MaxAmount { get; set; } = 1;

    public string? FindReactionId { get; set; }

    public bool SingleSound { get; set; }

    public SoundType FindSound { get; set; }

    public string? Group { get; set; }

    /// <summary>
    /// Held apart from AdditionalClues; setting one leaves the other unchanged.
    /// </summary>
    public string? AdditionalClue { get; set; }

    public List<string> AdditionalClues { get; } = new();
    IReadOnlyList<string> IClueEntity.AdditionalClues => AdditionalClues;

    public List<string> CluesForRemove { get; } = new();
    IReadOnlyList<string> IClueEntity.CluesForRemove => CluesForRemove;

    public bool RemoveAll { get; set; }

    public string? ReactionOnWrongUse { get; set; }

    public string? ShowRiddle { get; set; }

    public string? ReactionDescription { get; set; }

    public List<string> AlternativeItemAmountIcons { get; } = new();
    IReadOnlyList<string> IClueEntity.AlternativeItemAmountIcons => AlternativeItemAmountIcons;

    public bool IgnoreOpeningSuspect { get; set; }

    public IStoryEntity? Story { get; set; }

    /// <summary>
    /// Starts empty rather than null, unlike the optional ids above, because the interface declares
    /// it non-nullable.
    /// </summary>
    public string NeededSelectedItemId { get; set; } = "";

    public int SelectedItemAmount { get; set; } = 1;
}
