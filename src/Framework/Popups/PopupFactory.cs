/*
 * Builds popup configurations, layers and buttons from text keys. Each key is looked up once, at
 * creation, and the object keeps the resulting text. The caller adds buttons to a layer and layers
 * to a configuration, then hands that to the popup system.
 */
namespace MZ.Popups;

public sealed class PopupFactory : IPopupFactory
{
    private readonly IPopupTextProvider? _popupTextProvider;

    public PopupFactory(IPopupTextProvider? popupTextProvider = null)
    {
        _popupTextProvider = popupTextProvider;
    }

    public IPopupConfig CreatePopup(string titleKey, bool noCloseOnBackground) =>
        new PopupConfig(GetText(titleKey)) { NoBackgroundClose = noCloseOnBackground };

    public ITextPopupLayer CreateTextLayer(string textKey) => new TextPopupLayer(GetText(textKey));

    public IButtonsPopupLayer CreateButtonsLayer() => new ButtonsPopupLayer();

    /// <summary>
    /// The initializer runs after the constructor, so isInteractable replaces the true set there.
    /// </summary>
    public IPopupButton CreateButton(
        string textKey, PopupButtonType type, bool autoClose, bool isInteractable, string? icon, Action? onClick) =>
        new PopupButton(GetText(textKey), type, onClick)
        {
            Icon = icon,
            AutoClose = autoClose,
            IsInteractable = isInteractable,
        };

    public IPopupButton CreateAutoCloseButton(string textKey, PopupButtonType type, string? icon, Action? onClick) =>
        CreateButton(textKey, type, autoClose: true, isInteractable: true, icon, onClick);

    public IPopupButton CreateClearStackButton(string textKey, PopupButtonType type, string? icon, Action? onClick)
    {
        // AutoClose is off because the click closes everything through HideStack, which
        // CancelStack selects.
        var button = CreateButton(textKey, type, autoClose: false, isInteractable: true, icon, onClick);
        button.CancelStack = true;
        return button;
    }

    /// <summary>
    /// A null key becomes empty text only without a provider; a provider receives it unchanged.
    /// </summary>
    private string GetText(string key) => _popupTextProvider is null ? key ?? string.Empty : _popupTextProvider.Get(key);
}
