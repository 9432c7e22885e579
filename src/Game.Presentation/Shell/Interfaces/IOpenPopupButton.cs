namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that opens the typed popup set on it.</summary>
public interface IOpenPopupButton
{
    void SetOnClick(Action<PopupType> onClick);
}
