namespace MZ.Popups;

public interface IPopupFactory
{
    /// <summary>A configuration titled with the text of <paramref name="titleKey"/>; the flag only stops a touch
    /// on the background from closing it (the close button still closes it).</summary>
    IPopupConfig CreatePopup(string titleKey, bool noCloseOnBackground);

    ITextPopupLayer CreateTextLayer(string textKey);

    IButtonsPopupLayer CreateButtonsLayer();

    IPopupButton CreateButton(string textKey, PopupButtonType type, bool autoClose, bool isInteractable, string? icon, Action? onClick);

    IPopupButton CreateAutoCloseButton(string textKey, PopupButtonType type, string? icon, Action? onClick);

    IPopupButton CreateClearStackButton(string textKey, PopupButtonType type, string? icon, Action? onClick);
}
