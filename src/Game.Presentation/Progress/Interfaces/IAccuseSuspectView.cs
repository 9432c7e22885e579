using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>An accuse button that names its own suspect, so the accusation needs no candidate.</summary>
public interface IAccuseSuspectView : IActivatedView
{
    /// <summary>A click runs the action with the view's suspect id.</summary>
    void SetOnClick(Action<string> onClick);
}
