namespace MZ.Popups;

/// <summary>Three ready-made popups: a message, a dialog and an offer; each queues behind a shown popup.</summary>
public interface IUserNotificationsPopupSystem
{
    void ShowPopup(string titleTextKey, string messageTextKey, string buttonTextKey, Action? action, Action? onClose, PopupButtonType buttonType);

    void ShowDialog(string titleTextKey, string messageTextKey, string positiveButtonTextKey, string negativeButtonTextKey, Action? action, Action? negativeAction);

    void ShowOfferDialog(string titleTextKey, string messageTextKey, string positiveButtonTextKey, string secondaryButtonTextKey, Action? action, Action? secondaryAction);
}
