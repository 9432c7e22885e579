namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The panel of the custom text popup.</summary>
public interface ICustomPopupView
{
    void Show();

    void SetOnCloseButton(Action? onClose);

    void ShowCloseButton(bool status);

    /// <summary>Adds a button; its click hides the popup and then runs <paramref name="onClick"/>.</summary>
    void AddButton(string text, Action? onClick);

    /// <summary>Removes the buttons added since the popup was last hidden.</summary>
    void ClearButtons();

    void SetText(string text);
}
