/*
 * Puts a clue into the shared selected-item container, which the tap and craft code reads,
 * replacing the earlier selection.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration.Inventory;

internal sealed class SelectItemSystem : ISelectItemSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;

    public SelectItemSystem(ISelectedItemContainer selectedItemContainer)
    {
        _selectedItemContainer = selectedItemContainer;
    }

    public void SelectItem(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        // A clue that is no item is ignored without an error, and the earlier selection stays.
        if (clue.IsItem)
        {
            _selectedItemContainer.SetItem(clue);
        }
    }
}
