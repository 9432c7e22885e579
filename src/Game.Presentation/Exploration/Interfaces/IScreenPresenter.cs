/*
 * Redraws what the player sees for the given screen record.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

public interface IScreenPresenter
{
    void Redraw(IScreenEntity screen);
}
