using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>A tap on the picture of the description window.</summary>
public interface IClueDescriptionClickSystem
{
    /// <summary>Crafts the selected item with the shown one; with nothing selected nothing happens.</summary>
    void OnClick(IClueEntity? shownClue);
}
