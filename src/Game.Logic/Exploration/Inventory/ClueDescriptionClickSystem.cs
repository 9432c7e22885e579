/*
 * Turns a tap on the shown clue's picture into a craft attempt, with the selected item as first
 * argument and the shown clue as second.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration.Inventory;

internal sealed class ClueDescriptionClickSystem : IClueDescriptionClickSystem
{
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly ICraftSystem _craftSystem;

    public ClueDescriptionClickSystem(ISelectedItemContainer selectedItemContainer, ICraftSystem craftSystem)
    {
        _selectedItemContainer = selectedItemContainer;
        _craftSystem = craftSystem;
    }

    public void OnClick(IClueEntity? shownClue)
    {
        // Without this guard a null would reach Craft, which throws on either null argument.
        if (shownClue != null && _selectedItemContainer.Item.CurrentValue is { } selected)
        {
            _craftSystem.Craft(selected, shownClue);
        }
    }
}
