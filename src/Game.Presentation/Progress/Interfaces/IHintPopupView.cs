namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The popup of a photo hint (the typed popup "Hint"): its text, and word of its hiding.</summary>
public interface IHintPopupView
{
    void SetText(string text);

    /// <summary>Adds an action run each time the popup is hidden, however it closes.</summary>
    void SetOnHidden(Action onHidden);
}
