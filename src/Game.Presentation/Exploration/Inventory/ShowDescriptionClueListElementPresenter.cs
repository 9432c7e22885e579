/*
 * Sets or removes the description button's action when a list cell is created. The clue passed in
 * decides whether there is an action at all, while the action itself reads the cell's entity at
 * the time of the tap.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>An item with a description gets the cell's description button: it shows the item and selects it.</summary>
internal sealed class ShowDescriptionClueListElementPresenter : IClueListElementPresenter
{
    private readonly IItemDescriptionPresenter _itemDescriptionPresenter;
    private readonly ISelectItemSystem _selectItemSystem;

    public ShowDescriptionClueListElementPresenter(IItemDescriptionPresenter itemDescriptionPresenter, ISelectItemSystem selectItemSystem)
    {
        _itemDescriptionPresenter = itemDescriptionPresenter;
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView cell, IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(clue);
        // A cell without the button is left alone, so list layouts with and without it can share
        // this presenter.
        if (!cell.HasDescriptionButton)
        {
            return;
        }

        // A clue without a description gets null, which leaves no earlier action on the button.
        cell.SetDescriptionAction(clue.Description
            ? () =>
            {
                _itemDescriptionPresenter.Show(cell.Entity);
                _selectItemSystem.SelectItem(cell.Entity);
            }
            : null);
    }
}
