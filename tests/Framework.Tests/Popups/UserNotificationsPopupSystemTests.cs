/*
 * Checks the ready-made dialogs and messages against a real popup system and factory. The rig
 * collects the popups that reach its stream, so the tests can inspect their layers and buttons or
 * read the order of events from its log.
 */
using MZ.Popups;

namespace MZ.Framework.Tests.Popups;

public sealed class UserNotificationsPopupSystemTests
{
    /// <summary>
    /// A missing action disables just the positive button; the other one also gets null here and
    /// stays enabled. A plain dialog gives that other button the Negative type, an offer the
    /// Secondary type.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Negative:True Positive:False")]
    [InlineData(true, true, "Negative:True Positive:True")]
    [InlineData(false, true, "Secondary:True Positive:True")]
    public void Dialogs_put_the_other_button_first_and_keep_the_positive_one_disabled_without_an_action(bool dialog, bool withAction, string expected)
    {
        using var rig = new PopupRig();
        var notifications = new UserNotificationsPopupSystem(rig.System, new PopupFactory());
        Action? action = withAction ? () => { } : null;

        if (dialog)
        {
            notifications.ShowDialog("t", "m", "yes", "no", action, null);
        }
        else
        {
            notifications.ShowOfferDialog("t", "m", "yes", "later", action, null);
        }

        var shown = Assert.Single(rig.Shown);
        Assert.Equal(new[] { PopupLayerType.Content, PopupLayerType.Action }, shown.Layers.Select(layer => layer.Type));
        var buttons = ((IButtonsPopupLayer)shown.Layers[1]).Buttons;
        Assert.Equal(expected, string.Join(" ", buttons.Select(b => b.Type + ":" + b.IsInteractable)));
        Assert.All(buttons, b => Assert.True(b.AutoClose));
    }

    [Fact]
    public void A_message_runs_its_close_action_when_closed_and_queues_behind_a_shown_popup()
    {
        using var rig = new PopupRig();
        var notifications = new UserNotificationsPopupSystem(rig.System, new PopupFactory());
        rig.Run("show a");

        notifications.ShowPopup("note", "m", "ok", null, () => rig.Log.Add("closed note"), PopupButtonType.Primary);
        // The first hide closes a and brings up the waiting note, and the second closes the note
        // and runs its action once.
        rig.Run("hide hide");

        Assert.Equal("+a xa - +note closed note -", string.Join(" ", rig.Log));
    }
}
