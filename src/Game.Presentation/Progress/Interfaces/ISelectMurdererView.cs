using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The choice of whom to accuse.</summary>
public interface ISelectMurdererView : IActivatedView
{
    /// <summary>Adds an action run whenever the view is disabled, by any cause.</summary>
    void SetOnDisableAction(Action onDisable);
}
