namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A percent text of the main menu, filled each time it is shown.</summary>
public interface IProgressRewardView
{
    void SetText(string text);

    /// <summary>Runs the action each time the view's object becomes enabled, and at once when it is on screen.</summary>
    void SetOnEnableAction(Action action);
}
