/*
 * Tests the popup window as a player meets it: which popup is shown, what it contains, which
 * controls close it and how it follows later changes to its layers. Nearly all tests build a
 * PopupSceneRig, show popups through the system, let the frames run with Settle and then read the
 * scene objects. Reading before Settle is deliberate where a test checks an intermediate state.
 * The keyboard formula is tested alone, as a static calculation without a scene.
 */
using MZ.Popups;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Popups;

public sealed class PopupWindowTests
{
    // "+x" shows x (queued behind a shown popup), "^x" shows x over the shown one, "h" hides, "H" hides the stack;
    // after each step the window is left to settle and the popup it shows is noted ("-" for none).
    [Theory]
    [InlineData("+a +b +c h h h", "a a a b c -")]
    [InlineData("+a ^b h h", "a b a -")]
    [InlineData("+a ^b +c h h h", "a b b a c -")]
    [InlineData("+a ^b ^c h h h", "a b c b a -")]
    [InlineData("+a ^b +c H h", "a b b c -")]
    [InlineData("+a ^b H +c", "a b - c")]
    [InlineData("h +a h", "- a -")]
    public void The_window_shows_the_stack_before_the_queue(string steps, string shown)
    {
        using var rig = new PopupSceneRig();
        var seen = new List<string>();

        // The first character is the command and the rest the title. In "+a ^b +c h h h", c waits
        // in the queue while b lies over a; the hides then uncover a, next c, and last nothing,
        // giving "a b b a c -".
        foreach (var step in steps.Split(' '))
        {
            switch (step[0])
            {
                case '+': rig.Popups.Show(rig.Popup(step[1..]), inStack: false); break;
                case '^': rig.Popups.Show(rig.Popup(step[1..]), inStack: true); break;
                case 'h': rig.Popups.Hide(); break;
                // Any letter not matched above lands here, so a mistyped step would hide the stack
                // instead of failing.
                default: rig.Popups.HideStack(); break;
            }

            rig.Settle();
            seen.Add(rig.Shown);
        }

        Assert.Equal(shown, string.Join(' ', seen));
        // Only the shown popup's text is in the window: earlier popups left nothing behind.
        var last = shown.Split(' ')[^1];
        // An empty window must hold no text at all, so a final "-" expects an empty list.
        Assert.Equal(last == "-" ? [] : ["text of " + last], rig.ContentPieces.Select(piece => piece.GetComponent<Text>()!.Value));
    }

    [Fact]
    public void A_text_layer_and_two_buttons_become_one_text_piece_and_one_button_row_in_order()
    {
        using var rig = new PopupSceneRig();

        rig.Popups.Show(rig.Popup("Case", "Yes", "No"), inStack: false);
        // After a single frame the window must still have alpha 0, so the player does not see it
        // while it is being filled; Settle then takes it to 1.
        rig.Fixture.Host.Step();
        var alphaWhileFilling = rig.Alpha;
        rig.Settle();

        var text = Assert.Single(rig.ContentPieces);
        Assert.Equal("text of Case", text.GetComponent<Text>()!.Value);
        var row = Assert.Single(rig.ActionPieces);
        Assert.Equal(["Yes", "No"], row.Children.Select(button => button.Find("Label")!.GetComponent<Text>()!.Value));
        Assert.All(row.Children, button => Assert.Equal("Sprites/Popups/green", button.GetComponent<Image>()!.Sprite));
        Assert.Equal(("Case", 0f, 1f), (rig.Title, alphaWhileFilling, rig.Alpha));
        Assert.True(rig.Fixture.Scene.Find("Canvas/Window/Frame/Close")!.ActiveSelf);
    }

    [Fact]
    public void Buttons_without_a_look_or_a_button_view_are_left_out_and_the_popup_still_shows()
    {
        using var rig = new PopupSceneRig();
        // Only "kept" has a usable look. The Secondary prefab yields no popup button view, and the
        // value 9 matches no entry in the layer's sprite list.
        var layer = rig.Factory.CreateButtonsLayer()
            .Add(rig.Factory.CreateAutoCloseButton("kept", PopupButtonType.Negative, null, null))
            .Add(rig.Factory.CreateAutoCloseButton("no view", PopupButtonType.Secondary, null, null))
            .Add(rig.Factory.CreateAutoCloseButton("no look", (PopupButtonType)9, null, null));
        var popup = rig.Factory.CreatePopup("Odd", noCloseOnBackground: false).Add(layer).Add(new UnknownLayer());

        rig.Popups.Show(popup, inStack: false);
        rig.Settle();

        var row = Assert.Single(rig.ActionPieces);
        // The row may still list a rejected button that has been destroyed, so those are filtered
        // out before the labels are read.
        Assert.Equal(["kept"], row.Children.Where(child => !child.IsDestroyed).Select(button => button.Find("Label")!.GetComponent<Text>()!.Value));
        // UnknownLayer is a content layer without a presenter, so it adds no piece, yet the popup
        // is shown under its title.
        Assert.Equal(("Odd", 0), (rig.Shown, rig.ContentPieces.Count));
    }

    [Fact]
    public void A_clear_stack_button_runs_the_router_event_then_its_action_then_drops_the_stack()
    {
        using var rig = new PopupSceneRig();
        var order = new List<string>();
        rig.Clicks.ButtonClicked += () => order.Add("routed");
        var under = rig.Popup("under");
        // This entry is expected to be missing from the final list: clearing the stack closes the
        // top popup with its callback, while the one beneath is dropped without one.
        under.OnClose = () => order.Add("under closed");
        var top = rig.Factory.CreatePopup("top", noCloseOnBackground: false)
            .Add(rig.Factory.CreateButtonsLayer().Add(rig.Factory.CreateClearStackButton("Leave", PopupButtonType.Positive, null, () => order.Add("action"))));
        top.OnClose = () => order.Add("top closed");
        rig.Popups.Show(under, inStack: false);
        rig.Popups.Show(top, inStack: true);
        rig.Settle();

        rig.ActionPieces[0].Children[0].GetComponent<Button>()!.Click();
        rig.Settle();

        // The order is the rule under test: the router hears of the click first, the button's own
        // action runs while the popup is still open, and closing comes last.
        Assert.Equal(["routed", "action", "top closed"], order);
        Assert.Equal("-", rig.Shown);
    }

    [Theory]
    [InlineData(false, false, "-", "-")]
    [InlineData(false, true, "p", "-")]
    [InlineData(true, false, "p", "p")]
    public void Close_controls_follow_the_popup_close_rules(bool noCustomClose, bool noBackgroundClose, string afterShade, string afterCloseButton)
    {
        using var rig = new PopupSceneRig();
        var popup = rig.Popup("p");
        (popup.NoCustomClose, popup.NoBackgroundClose) = (noCustomClose, noBackgroundClose);
        rig.Popups.Show(popup, inStack: false);
        rig.Settle();
        var closeShown = rig.Fixture.Scene.Find("Canvas/Window/Frame/Close")!.ActiveSelf;

        rig.Fixture.Scene.Find("Canvas/Window/Shade")!.GetComponent<Button>()!.Click();
        rig.Settle();
        var shade = rig.Shown;
        // When the shade has closed the popup it is shown again, so that the close button is tried
        // on an open popup in every row; this also shows that one config can be used twice.
        if (shade == "-")
        {
            rig.Popups.Show(popup, inStack: false);
            rig.Settle();
        }

        rig.Fixture.Scene.Find("Canvas/Window/Frame/Close")!.GetComponent<Button>()!.Click();
        rig.Settle();

        Assert.Equal((!noCustomClose, afterShade, afterCloseButton), (closeShown, shade, rig.Shown));
    }

    [Fact]
    public void A_shown_text_follows_its_layer_and_button_views_follow_their_interactable_flag()
    {
        using var rig = new PopupSceneRig();
        var text = rig.Factory.CreateTextLayer("first");
        var button = rig.Factory.CreateAutoCloseButton("Go", PopupButtonType.Positive, null, null);
        rig.Popups.Show(rig.Factory.CreatePopup("t", false).Add(text).Add(rig.Factory.CreateButtonsLayer().Add(button)), inStack: false);
        rig.Settle();
        var label = rig.ContentPieces[0].GetComponent<Text>()!;
        var view = rig.ActionPieces[0].Children[0].GetComponent<Button>()!;
        var initial = label.Color;

        // A new colour alone leaves the label as it was; it takes effect with the next SetText,
        // which is why the colour is read once before and once after that call.
        text.SetColor("#FF0000");
        var colourAlone = label.Color;
        text.SetText("second");
        // The flag is read back without running a frame, so the view has to react to the change at
        // once.
        button.IsInteractable = false;
        var disabled = view.Interactable;
        button.IsInteractable = true;

        Assert.Equal((initial, "second", new Pellorium.Engine.Mathematics.Color(1, 0, 0)), (colourAlone, label.Value, label.Color));
        Assert.Equal((false, true), (disabled, view.Interactable));
    }

    [Fact]
    public void Hiding_while_the_window_animates_in_clears_it_at_once_and_it_ends_hidden_and_transparent()
    {
        using var rig = new PopupSceneRig();
        rig.Popups.Show(rig.Popup("a", "Yes"), inStack: false);
        rig.Fixture.Host.Step();

        rig.Popups.Hide();
        // Counted before another frame runs: Hide itself must empty the window, while switching it
        // off may take until the frames have passed.
        var piecesRightAfter = rig.ContentPieces.Count + rig.ActionPieces.Count;
        rig.Settle();

        Assert.Equal((0, "-", false), (piecesRightAfter, rig.Shown, rig.Window.ActiveSelf));
        Assert.Equal(0f, rig.Alpha);
    }

    [Theory]
    [InlineData(0f, 400f, 1000f, 0.5f, 0.5f)]
    [InlineData(0.4f, 400f, 1000f, 0.5f, 0.6f)]
    [InlineData(0.4f, 400f, 0f, 0.5f, 0.5f)]
    public void With_the_keyboard_open_the_frame_rises_by_half_its_share_of_the_screen_and_never_below_its_place(
        float ratio, float frameHeight, float screenHeight, float defaultY, float expected)
    {
        // With ratio 0.4 the result is 0.4 + 400 / 1000 / 2 = 0.6. Ratio 0 would give 0.2, below
        // the resting 0.5, so 0.5 is kept; a screen height of 0 also falls back to it instead of
        // dividing by zero.
        Assert.Equal(expected, CustomPopupView.KeyboardAnchorY(ratio, frameHeight, screenHeight, defaultY), 4);
    }

    private sealed class UnknownLayer : IPopupLayer
    {
        /// <summary>
        /// Names its own type, for which no presenter is bound, so the popup system finds nothing
        /// to draw it with.
        /// </summary>
        public Type LayerType => typeof(UnknownLayer);

        public PopupLayerType Type => PopupLayerType.Content;
    }
}
