namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The game progress bar of the game screens.</summary>
public interface IGameProgressBarView
{
    /// <summary>Fills the bar to the progress, clamped to 0..1; the bar's width never goes below its minimum.</summary>
    void SetGameProgress(float progress);

    /// <summary>Runs the action each time the view becomes enabled, and at once when it is on screen.</summary>
    void SetOnEnableAction(Action action);
}
