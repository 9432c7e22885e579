using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The riddle window; it holds at most one layout instance.</summary>
public interface IRiddleContainerView : IActivatedView
{
    /// <summary>Destroys the current instance, then creates the layout at <paramref name="layoutPath"/> inside the
    /// window.</summary>
    /// <exception cref="RiddleLayoutUnavailableException">The layout is missing or broken; the window is unchanged.</exception>
    IRiddleObject Instantiate(string layoutPath);
}
