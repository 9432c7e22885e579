using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>The needed item must be the selected one, held in at least the needed amount.</summary>
internal sealed class SelectedItemCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IClueService _clueService;

    public SelectedItemCheckFindClueConditionService(ISelectedItemContainer selectedItemContainer, IClueService clueService)
    {
        _selectedItemContainer = selectedItemContainer;
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);

        // Without a needed item the amount names nothing, so it is no condition.
        if (string.IsNullOrEmpty(clue.NeededSelectedItemId))
        {
            return true;
        }

        var selected = _selectedItemContainer.Item.CurrentValue;
        if (selected == null || selected.Id != clue.NeededSelectedItemId)
        {
            return false;
        }

        return clue.SelectedItemAmount == 1
            || (clue.Story?.Id is { } storyId && _clueService.GetAmountOrZero(clue.NeededSelectedItemId, storyId) >= clue.SelectedItemAmount);
    }
}
