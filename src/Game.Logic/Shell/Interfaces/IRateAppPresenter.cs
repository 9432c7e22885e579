namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The in-game rating dialog.</summary>
public interface IRateAppPresenter
{
    /// <summary>False when the scene holds none of the dialog's panes, so showing it would show nothing.</summary>
    bool CanShow { get; }

    void Show();
}
