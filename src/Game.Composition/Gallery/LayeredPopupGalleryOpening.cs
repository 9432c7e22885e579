using MZ.Popups;

namespace MZ.Corvane.Composition.Gallery;

/// <summary>Opens the gallery's popups: a dialog, and an offer queued behind it that shows once the dialog closes.</summary>
internal sealed class LayeredPopupGalleryOpening
{
    public LayeredPopupGalleryOpening(IUserNotificationsPopupSystem notifications)
    {
        notifications.ShowDialog(
            "gallery.layered_popup.dialog.title",
            "gallery.layered_popup.dialog.text",
            "gallery.layered_popup.dialog.positive",
            "gallery.layered_popup.dialog.negative",
            static () => { },
            null);
        notifications.ShowOfferDialog(
            "gallery.layered_popup.offer.title",
            "gallery.layered_popup.offer.text",
            "gallery.layered_popup.offer.positive",
            "gallery.layered_popup.offer.secondary",
            static () => { },
            static () => { });
    }
}
