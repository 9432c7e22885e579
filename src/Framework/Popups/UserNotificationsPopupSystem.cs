/*
 * Builds message popups with one or two buttons and hands them to the popup system with inStack
 * false. ShowPopup makes a single button and takes a close callback, while the two dialog methods
 * go through ShowTwoButtons and differ only in the type of the other button. Create assembles all
 * of them, placing the message text before the buttons.
 */
namespace MZ.Popups;

public sealed class UserNotificationsPopupSystem : IUserNotificationsPopupSystem
{
    private readonly IPopupSystem _popupSystem;
    private readonly IPopupFactory _popupFactory;

    public UserNotificationsPopupSystem(IPopupSystem popupSystem, IPopupFactory popupFactory)
    {
        _popupSystem = popupSystem;
        _popupFactory = popupFactory;
    }

    public void ShowPopup(string titleTextKey, string messageTextKey, string buttonTextKey, Action? action, Action? onClose, PopupButtonType buttonType)
    {
        var buttons = _popupFactory.CreateButtonsLayer()
            .Add(_popupFactory.CreateAutoCloseButton(buttonTextKey, buttonType, null, action));
        var popup = Create(titleTextKey, messageTextKey, buttons);
        // Attached before Show, so a close raised while the popup is being shown still reaches the
        // caller.
        popup.OnClose += onClose;
        _popupSystem.Show(popup, inStack: false);
    }

    public void ShowDialog(string titleTextKey, string messageTextKey, string positiveButtonTextKey, string negativeButtonTextKey, Action? action, Action? negativeAction) =>
        ShowTwoButtons(titleTextKey, messageTextKey, positiveButtonTextKey, negativeButtonTextKey, PopupButtonType.Negative, action, negativeAction);

    public void ShowOfferDialog(string titleTextKey, string messageTextKey, string positiveButtonTextKey, string secondaryButtonTextKey, Action? action, Action? secondaryAction) =>
        ShowTwoButtons(titleTextKey, messageTextKey, positiveButtonTextKey, secondaryButtonTextKey, PopupButtonType.Secondary, action, secondaryAction);

    /// <summary>The other button first, then the positive one, which stays disabled without an action.</summary>
    private void ShowTwoButtons(string titleTextKey, string messageTextKey, string positiveKey, string otherKey, PopupButtonType otherType, Action? action, Action? otherAction)
    {
        // Only the positive button depends on its action: with both actions null, it is created
        // non-interactable, while the other button is still created as an auto-closing one.
        var buttons = _popupFactory.CreateButtonsLayer()
            .Add(_popupFactory.CreateAutoCloseButton(otherKey, otherType, null, otherAction))
            .Add(_popupFactory.CreateButton(positiveKey, PopupButtonType.Positive, autoClose: true, isInteractable: action is not null, null, action));
        // No close callback is attached here, so a caller of the dialog methods hears back only
        // through the two button actions.
        _popupSystem.Show(Create(titleTextKey, messageTextKey, buttons), inStack: false);
    }

    private IPopupConfig Create(string titleTextKey, string messageTextKey, IButtonsPopupLayer buttons) =>
        _popupFactory.CreatePopup(titleTextKey, noCloseOnBackground: false)
            .Add(_popupFactory.CreateTextLayer(messageTextKey))
            .Add(buttons);
}
