namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>At most one typed popup open; every menu change closes them all.</summary>
public interface IPopupPresenter
{
    /// <summary>Opens the popup of the type and closes every other; <c>None</c> closes them all.</summary>
    void OpenPopup(PopupType type);

    void ClosePopup();
}
