namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A window whose visibility pauses the taps on the screen picture.</summary>
public interface IScreenPauseView
{
    bool IsVisible { get; }

    /// <summary>Called with true when the window becomes visible and false when it is hidden, once per change.</summary>
    void SetOnVisibilityChanged(Action<bool> onChanged);
}
