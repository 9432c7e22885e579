using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>A tap on a cell selects the record the cell holds at that moment, never an id looked up again.</summary>
internal sealed class SelectClueListElementPresenter : IClueListElementPresenter
{
    private readonly ISelectItemSystem _selectItemSystem;

    public SelectClueListElementPresenter(ISelectItemSystem selectItemSystem)
    {
        _selectItemSystem = selectItemSystem;
    }

    public void PostInstantiate(IClueView cell, IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.SetOnClick(() => _selectItemSystem.SelectItem(cell.Entity));
    }
}
