using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Selects the item that the player uses on screens.</summary>
public interface ISelectItemSystem
{
    /// <summary>Selects the clue when it is an item; anything else leaves the selection as it is.</summary>
    void SelectItem(IClueEntity clue);
}
