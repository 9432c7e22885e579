/*
 * Decides whether a reaction applies now, from the clues found in the current story and the
 * selected item. Validate tests the excluded clues, the needed clues, the item that must be
 * selected and last the one that must not be.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ReactionService : IReactionService
{
    private readonly IClueService _clueService;
    private readonly ISelectedItemContainer _selectedItemContainer;

    public ReactionService(IClueService clueService, ISelectedItemContainer selectedItemContainer)
    {
        _clueService = clueService;
        _selectedItemContainer = selectedItemContainer;
    }

    public bool Validate(IReactionEntity reactionEntity)
    {
        if (reactionEntity.ExcludeClues.Any(IsFound))
        {
            return false;
        }

        // The count guard is needed because All is true for an empty list, which would block each
        // reaction that leaves this list empty.
        if (reactionEntity.ExcludeAllClues.Count > 0 && reactionEntity.ExcludeAllClues.All(IsFound))
        {
            return false;
        }

        if (!reactionEntity.NeededClues.All(IsFound))
        {
            return false;
        }

        // Null when nothing is selected, which fails a needed item and passes an unselected one.
        var selectedId = _selectedItemContainer.Item.CurrentValue?.Id;
        if (!string.IsNullOrEmpty(reactionEntity.NeedSelectedItem) && selectedId != reactionEntity.NeedSelectedItem)
        {
            return false;
        }

        if (string.IsNullOrEmpty(reactionEntity.NeedUnselectedItem))
        {
            return true;
        }

        if (selectedId != reactionEntity.NeedUnselectedItem)
        {
            return true;
        }

        // The item is selected: the line is for every held amount but the one it names, and never below two.
        if (reactionEntity.NeedUnselectedItemAmount < 2)
        {
            return false;
        }

        // With a named amount of 3, holding 2 or 4 gives true and holding 3 gives false.
        return _clueService.GetAmount(reactionEntity.NeedUnselectedItem, StorySelectorType.CurrentStory) != reactionEntity.NeedUnselectedItemAmount;
    }

    private bool IsFound(string clueId) => _clueService.IsFound(clueId, StorySelectorType.CurrentStory);
}
