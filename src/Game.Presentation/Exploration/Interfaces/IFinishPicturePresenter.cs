using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>The one-time finish picture, asked before the screen presenter fades to a new picture.</summary>
public interface IFinishPicturePresenter
{
    /// <summary>Draws the finish picture and returns true when the screen is in the finish state not yet watched;
    /// otherwise does nothing and returns false.</summary>
    bool TryDrawFinish(IScreenEntity screen);
}
