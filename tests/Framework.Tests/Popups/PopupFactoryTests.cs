/*
 * Checks the objects the popup factory builds and what they publish when changed. Texts go through
 * an optional provider, here one that upper-cases the key so that a lookup can be told from a bare
 * key. Buttons and text layers are then changed directly, with lists recording what their streams
 * and events deliver.
 */
using MZ.Popups;
using R3;

namespace MZ.Framework.Tests.Popups;

public sealed class PopupFactoryTests
{
    [Fact]
    public void Texts_come_from_the_provider_or_are_the_keys_and_the_background_flag_sets_only_its_own_field()
    {
        // With no provider the key itself becomes the title.
        var keyed = new PopupFactory().CreatePopup("title.key", noCloseOnBackground: true);
        var looked = new PopupFactory(new UpperTexts()).CreatePopup("title.key", noCloseOnBackground: false);

        Assert.Equal(("title.key", true, false), (keyed.Title, keyed.NoBackgroundClose, keyed.NoCustomClose));
        Assert.Equal(("TITLE.KEY", false, false), (looked.Title, looked.NoBackgroundClose, looked.NoCustomClose));
        Assert.Equal("BODY", new PopupFactory(new UpperTexts()).CreateTextLayer("body").Text);
    }

    [Fact]
    public void The_three_button_shapes_carry_their_close_and_stack_flags()
    {
        var factory = new PopupFactory();
        Action click = () => { };

        // The plain button takes its auto-close and interactable flags from the caller, while the
        // two other shapes fix them and come out interactable.
        var plain = factory.CreateButton("b", PopupButtonType.Primary, autoClose: false, isInteractable: false, "icon", click);
        var auto = factory.CreateAutoCloseButton("b", PopupButtonType.Negative, null, click);
        var clear = factory.CreateClearStackButton("b", PopupButtonType.Secondary, null, click);

        Assert.Equal((false, false, false, "icon"), (plain.AutoClose, plain.CancelStack, plain.IsInteractable, plain.Icon));
        Assert.Equal((true, false, true), (auto.AutoClose, auto.CancelStack, auto.IsInteractable));
        Assert.Equal((false, true, true), (clear.AutoClose, clear.CancelStack, clear.IsInteractable));
        Assert.Same(click, clear.OnClick);
    }

    [Fact]
    public void A_button_publishes_every_set_and_a_text_layer_only_a_changed_text()
    {
        var button = new PopupButton("b", PopupButtonType.Positive, null);
        var flags = new List<bool>();
        // The list ends up with just the two later sets, so subscribing must not deliver the
        // current value.
        button.InteractableStream.Subscribe(flags.Add);
        var layer = new TextPopupLayer("one");
        var texts = new List<string>();
        layer.OnTextChanged += texts.Add;

        button.IsInteractable = true;
        button.IsInteractable = false;
        // Same text as the layer already has, so no event is raised.
        layer.SetText("one");
        // Setting a colour also turns OverrideColor on, and it does not count as a text change.
        layer.SetColor("#FF0000");
        layer.SetText("two");
        button.Dispose();
        // After Dispose the property still stores the value, but the ended stream passes nothing
        // on and the set does not throw.
        button.IsInteractable = true;

        Assert.Equal(new[] { true, false }, flags);
        Assert.True(button.IsInteractable);
        Assert.Equal(new[] { "two" }, texts);
        Assert.Equal(("#FF0000", true), (layer.ColorHex, layer.OverrideColor));
    }

    private sealed class UpperTexts : IPopupTextProvider
    {
        public string Get(string key) => key.ToUpperInvariant();
    }
}
