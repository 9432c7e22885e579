/*
 * Draws a screen record onto the view the caller supplies.
 */
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

public interface IScreenViewDrawService
{
    void Draw(IScreenView view, IScreenEntity screen);
}
