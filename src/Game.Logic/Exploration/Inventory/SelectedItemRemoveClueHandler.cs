/*
 * Clears the shared selection when the removed clue is the selected one and none of it remains.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration.Inventory;

/// <summary>A used-up item cannot stay selected.</summary>
internal sealed class SelectedItemRemoveClueHandler : IRemoveClueHandler
{
    private readonly ISelectedItemContainer _selectedItemContainer;

    public SelectedItemRemoveClueHandler(ISelectedItemContainer selectedItemContainer)
    {
        _selectedItemContainer = selectedItemContainer;
    }

    public void HandleRemoveClue(IClueEntity clue, int newAmount)
    {
        ArgumentNullException.ThrowIfNull(clue);
        var selected = _selectedItemContainer.Item.CurrentValue;
        // Both id and story must match, since the same id can exist in several stories. Going from
        // 2 to 1 keeps the selection; from 1 to 0 clears it.
        if (newAmount <= 0 && selected != null && selected.Id == clue.Id && selected.Story?.Id == clue.Story?.Id)
        {
            _selectedItemContainer.SetItem(null);
        }
    }
}
