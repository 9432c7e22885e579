namespace MZ.Popups;

/// <summary>The popup window that shows the announced popup's layers.</summary>
public interface ICustomPopupView
{
    IPopupContainer ContentContainer { get; }

    IPopupContainer ActionsContainer { get; }

    /// <summary>Animates the window in; it stays transparent until <see cref="EnableAlpha"/>.</summary>
    void Show();

    void SwitchCloseButton(bool show);

    void EnableAlpha();

    /// <summary>Clears the pieces (at once when an animation runs) and animates the window out.</summary>
    void Hide();

    void SetTitle(string text);

    /// <summary>Stops the animation, hides the frame and destroys every registered piece.</summary>
    void SoftHide();

    void RegisterLayer(IPopupPiece piece);
}
