using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Shows an item in place of the plain description window.</summary>
public interface ICustomItemDescriptionPresenter
{
    bool CanPresent(IClueEntity clue);

    /// <summary>False when it could not present after all (a named record is missing); the plain window opens.</summary>
    bool Show(IClueEntity clue);

    /// <summary>Closes what <see cref="Show"/> opened and keeps open itself (nothing for what closes on its own), as
    /// the plain window closes when a menu opens.</summary>
    void Close();
}
