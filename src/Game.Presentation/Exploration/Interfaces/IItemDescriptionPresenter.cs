using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

public interface IItemDescriptionPresenter
{
    /// <summary>Shows the item's description, its riddle or its reaction; a clue that is no item closes the window.</summary>
    void Show(IClueEntity clue);
}
