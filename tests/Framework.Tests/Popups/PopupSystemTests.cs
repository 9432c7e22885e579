/*
 * Drives the popup system through PopupRig scripts and compares the log of shown popups and close
 * actions. One popup is current; a stacked popup covers it and gives it back when closed, while an
 * unstacked one waits in a queue until the current popup and those beneath it are gone. Other
 * tests cover the flags that refuse custom closes, close actions that throw or show another popup,
 * and the moment a popup's buttons are disposed.
 */
using MZ.Popups;
using R3;

namespace MZ.Framework.Tests.Popups;

public sealed class PopupSystemTests
{
    /// <summary>
    /// In "show a show c stack b hide hide", c queues behind a and b covers a. The first hide
    /// closes b and shows a again, and the second closes a and brings up c. With "stack!" instead,
    /// b runs its close action, but the covered a is dropped without running its own, and c
    /// follows. A plain hide with nothing shown still publishes the empty state, whereas a custom
    /// close then logs nothing.
    /// </summary>
    [Theory]
    [InlineData("hide", "-")]
    [InlineData("show a show b show c hide hide hide", "+a xa - +b xb - +c xc -")]
    [InlineData("show a stack b hide", "+a +b xb - +a")]
    [InlineData("show a show c stack b hide hide", "+a +b xb - +a xa - +c")]
    [InlineData("stack a stack b stack c hide hide", "+a +b +c xc - +b xb - +a")]
    [InlineData("show a show c stack b stack! hide", "+a +b xb - +c xc -")]
    [InlineData("show a stack b stack! show c", "+a +b xb - +c")]
    [InlineData("show a bg btn", "+a xa -")]
    public void Show_and_hide_sequences_go_stack_before_queue(string script, string expected)
    {
        using var rig = new PopupRig();

        rig.Run(script);

        Assert.Equal(expected, string.Join(" ", rig.Log));
    }

    /// <summary>
    /// NoCustomClose refuses both kinds of custom close, while NoBackgroundClose refuses the
    /// background kind alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, CustomPopupCloseType.Background, true)]
    [InlineData(false, false, CustomPopupCloseType.CloseButton, true)]
    [InlineData(false, true, CustomPopupCloseType.Background, false)]
    [InlineData(false, true, CustomPopupCloseType.CloseButton, true)]
    [InlineData(true, false, CustomPopupCloseType.Background, false)]
    [InlineData(true, true, CustomPopupCloseType.CloseButton, false)]
    public void A_custom_close_follows_the_popup_flags(bool noCustomClose, bool noBackgroundClose, CustomPopupCloseType closeType, bool closes)
    {
        using var rig = new PopupRig();
        var popup = rig.Make("a");
        popup.NoCustomClose = noCustomClose;
        popup.NoBackgroundClose = noBackgroundClose;
        rig.System.Show(popup, inStack: false);

        rig.System.HideByCustom(closeType);

        Assert.Equal(closes ? "+a xa -" : "+a", string.Join(" ", rig.Log));
    }

    [Theory]
    [InlineData("show a! show b", "hide")]
    [InlineData("show b stack a!", "hide")]
    [InlineData("show a! show b", "stack!")]
    public void A_close_action_that_throws_still_leaves_the_next_popup_shown_and_the_system_usable(string setup, string close)
    {
        using var rig = new PopupRig();
        rig.Run(setup);

        // The exception reaches the caller, yet the system must already have moved on to b.
        var error = Assert.Throws<InvalidOperationException>(() => rig.Run(close));
        // Drops the setup's entries, so the comparison covers just the steps after the failure: b
        // closes, then c shows.
        rig.Log.Clear();
        rig.Run("hide show c");

        Assert.Equal("close of a", error.Message);
        Assert.Equal("xb - +c", string.Join(" ", rig.Log));
    }

    [Fact]
    public void A_popup_shown_by_a_close_action_stays_and_the_queue_waits_behind_it()
    {
        using var rig = new PopupRig();
        var first = rig.Make("a");
        // Replaces the logging action from Make, which is why the expected log has no "xa".
        first.OnClose = () => rig.System.Show(rig.Make("late"), inStack: false);
        rig.System.Show(first, inStack: false);
        rig.Run("show b");

        // The first hide runs the action before it publishes the empty state, so "+late" comes
        // ahead of "-". The late popup stays current, and b appears after the second hide.
        rig.Run("hide hide");

        Assert.Equal("+a +late - xlate - +b", string.Join(" ", rig.Log));
    }

    [Fact]
    public void Buttons_streams_end_when_their_popup_is_closed_or_dropped_from_the_stack_but_not_while_it_waits()
    {
        using var rig = new PopupRig();
        var ended = new List<string>();
        var factory = new PopupFactory();
        PopupConfig WithButton(string name)
        {
            var popup = rig.Make(name);
            var button = factory.CreateAutoCloseButton("ok", PopupButtonType.Positive, null, null);
            // The second callback runs when the stream completes, so the list records the order in
            // which the buttons are ended.
            button.InteractableStream.Subscribe(_ => { }, _ => ended.Add(name));
            popup.Add(factory.CreateButtonsLayer().Add(button));
            return popup;
        }

        rig.System.Show(WithButton("a"), inStack: false);
        rig.System.Show(WithButton("b"), inStack: true);
        rig.System.Show(WithButton("c"), inStack: true);
        rig.System.Show(WithButton("queued"), inStack: false);
        rig.System.Hide();
        // Closing c ends its own button alone; b is current again, a lies beneath it and "queued"
        // still waits.
        Assert.Equal(new[] { "c" }, ended);

        rig.System.HideStack();

        // The top popup b ends first, then a, which is dropped from beneath it. The queued popup
        // is shown next with its button still live.
        Assert.Equal(new[] { "c", "b", "a" }, ended);
        Assert.Equal("+queued", rig.Log[^1]);
    }
}
