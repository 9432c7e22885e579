/*
 * Tests what happens when showing a popup is interrupted, fails, or has no window to draw in. Each
 * test drives the popup system through a PopupSceneRig and compares the window's title, opacity
 * and pieces once the frames have run. Two helpers make the timing and subscriptions visible: a
 * presenter whose first drawing the test completes, and a text layer that counts its subscribers.
 */
using MZ.Di;
using MZ.Popups;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Popups;

public sealed class PopupShowSequenceTests
{
    [Fact]
    public void A_show_overtaken_while_a_layer_draws_drops_its_piece_and_never_shows_its_window()
    {
        using var rig = new PopupSceneRig(extraBindings: new DiContainerConfig().SelfBind<SlowTextLayerPresenter>());
        // Must be the very instance the popup system draws with, since Finish releases the drawing
        // that instance is holding.
        var slow = rig.Container.Resolve<SlowTextLayerPresenter>();
        rig.Popups.Show(rig.Popup("a"), inStack: false);
        var shownWhileDrawing = rig.Shown;

        rig.Popups.Hide();
        rig.Popups.Show(rig.Popup("b"), inStack: false);
        // Completes the drawing of "a" only after "b" has taken over. Its late piece "slow a" must
        // be dropped, leaving the two pieces of "b", one from each text presenter.
        slow.Finish();
        rig.Settle();

        Assert.Equal("-", shownWhileDrawing);
        Assert.Equal(("b", 1f), (rig.Shown, rig.Alpha));
        Assert.Equal(["text of b", "slow b"], rig.ContentPieces.Select(piece => piece.GetComponent<Text>()!.Value));
    }

    [Fact]
    public void A_hide_in_the_two_frames_before_the_window_turns_opaque_leaves_it_hidden_and_transparent()
    {
        using var rig = new PopupSceneRig();
        rig.Popups.Show(rig.Popup("a"), inStack: false);

        // No frame runs between show and hide, so the pending step that would make the window
        // opaque has to notice that its popup is gone.
        rig.Popups.Hide();
        rig.Settle();

        Assert.Equal(("-", 0f), (rig.Shown, rig.Alpha));
    }

    [Fact]
    public void A_show_that_fails_is_logged_and_closed_through_the_system_so_the_next_popup_appears()
    {
        using var rig = new PopupSceneRig();
        var closed = new List<string>();
        // The Primary button's prefab cannot be loaded, which makes the show fail. The text layer
        // is there so that the last piece check would reveal anything left behind by the failed
        // popup.
        var failing = rig.Factory.CreatePopup("broken", false)
            .Add(rig.Factory.CreateTextLayer("never seen"))
            .Add(rig.Factory.CreateButtonsLayer().Add(rig.Factory.CreateAutoCloseButton("Gold", PopupButtonType.Primary, null, null)));
        failing.OnClose = () => closed.Add("broken");
        rig.Popups.Show(rig.Popup("first"), inStack: false);
        rig.Popups.Show(failing, inStack: false);
        rig.Popups.Show(rig.Popup("next"), inStack: false);
        rig.Settle();

        // Hiding "first" brings up "broken", which fails and is closed by the system itself;
        // "next" then appears without a second Hide.
        rig.Popups.Hide();
        rig.Settle();

        Assert.Equal(("next", 1f), (rig.Shown, rig.Alpha));
        Assert.Equal(["broken"], closed);
        Assert.Equal(["text of next"], rig.ContentPieces.Select(piece => piece.GetComponent<Text>()!.Value));
        var error = Assert.Single(rig.Fixture.Logger.Errors);
        Assert.Contains("'broken'", error, StringComparison.Ordinal);
        Assert.Contains("Prefabs/Popups/Missing", error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_text_layer_stops_feeding_its_piece_once_the_piece_is_destroyed()
    {
        using var rig = new PopupSceneRig();
        var layer = new CountingTextLayer();
        rig.Popups.Show(rig.Factory.CreatePopup("t", false).Add(layer), inStack: false);
        rig.Settle();
        var whileShown = layer.Handlers;

        rig.Popups.Hide();
        rig.Settle();

        Assert.Equal((1, 0), (whileShown, layer.Handlers));
    }

    [Fact]
    public void A_scene_without_a_popup_window_shows_nothing_and_the_system_still_works()
    {
        using var rig = new PopupSceneRig(withWindow: false);
        var closed = 0;
        var popup = rig.Popup("a");
        popup.OnClose = () => closed++;

        rig.Popups.Show(popup, inStack: false);
        rig.Settle();
        rig.Popups.Hide();

        // The close callback still runs exactly once, so a popup's owner is told of the close even
        // though nothing was drawn.
        Assert.Equal(1, closed);
        Assert.Null(rig.Fixture.Scene.Find("Canvas/Window"));
    }

    private sealed class CountingTextLayer : ITextPopupLayer
    {
        private Action<string>? _handlers;

        /// <summary>
        /// Written out by hand so that subscriptions can be counted. A remove lowers the count even
        /// without a matching add, so an unsubscribe done twice would show as -1 instead of 0.
        /// </summary>
        public event Action<string>? OnTextChanged
        {
            add
            {
                _handlers += value;
                Handlers++;
            }

            remove
            {
                _handlers -= value;
                Handlers--;
            }
        }

        public int Handlers { get; private set; }

        /// <summary>
        /// Reports the interface and not this class, so that the layer is matched with the ordinary
        /// text layer presenter.
        /// </summary>
        public Type LayerType => typeof(ITextPopupLayer);

        public PopupLayerType Type => PopupLayerType.Content;

        public string Text => "counted";

        public string? ColorHex => null;

        public bool OverrideColor => false;

        public void SetText(string text) => _handlers?.Invoke(text);

        public void SetColor(string colorHex)
        {
        }
    }
}
