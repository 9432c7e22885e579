/*
 * Tests how Button handles clicks, when it accepts them and how it shows its state. Input is
 * simulated by calling the pointer and key handlers directly, and listeners count or record what
 * reaches them. The tests of the look render a frame through UiFixture and examine its first quad,
 * so they check what is drawn and not the button's inner state.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;
using R3;

namespace Pellorium.Engine.Tests.Ui;

public sealed class ButtonTests
{
    private static readonly PointerEventData Pointer = new();

    [Fact]
    public void Click_calls_listeners_in_order_and_remove_all_silences_them()
    {
        var fixture = new UiFixture();
        var button = fixture.Add("Button").AddComponent<Button>();
        var calls = new List<string>();
        // Kept in a variable because RemoveListener must be given an equal delegate; writing the
        // same lambda again would make a different one.
        Action second = () => calls.Add("second");
        button.OnClick.AddListener(() => calls.Add("first"));
        button.OnClick.AddListener(second);
        button.OnClick.AddListener(() => calls.Add("third"));

        button.OnPointerClick(Pointer);
        button.OnClick.RemoveListener(second);
        button.OnPointerClick(Pointer);
        button.OnClick.RemoveAllListeners();
        button.OnPointerClick(Pointer);

        Assert.Equal(["first", "second", "third", "first", "third"], calls);
    }

    [Fact]
    public void A_throwing_listener_does_not_stop_the_others()
    {
        var fixture = new UiFixture();
        var button = fixture.Add("Button").AddComponent<Button>();
        var reached = false;
        button.OnClick.AddListener(() => throw new InvalidOperationException("broken"));
        button.OnClick.AddListener(() => reached = true);

        // The exception reaches the caller only after the remaining listeners have run, so the
        // second one is still called.
        var error = Assert.Throws<InvalidOperationException>(() => button.OnPointerClick(Pointer));

        Assert.Equal("broken", error.Message);
        Assert.True(reached);
    }

    /// <summary>
    /// A click needs an active object, an interactable button and no enabled group above that
    /// forbids it. In the last case the group forbids it but is disabled, so the clicks count.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, 1)]
    [InlineData(false, true, true, true, 0)] // the button itself
    [InlineData(true, false, true, true, 0)] // a non-interactable group above
    [InlineData(true, true, false, true, 0)] // the object is inactive
    [InlineData(true, false, true, false, 1)] // a disabled group has no say
    public void Clicks_only_while_interactable(bool interactable, bool groupInteractable, bool active, bool groupEnabled, int expected)
    {
        var fixture = new UiFixture();
        var panel = fixture.Add("Panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Interactable = groupInteractable;
        group.Enabled = groupEnabled;
        var gameObject = fixture.Add("Button", panel);
        var button = gameObject.AddComponent<Button>();
        button.Interactable = interactable;
        gameObject.SetActive(active);
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        button.OnPointerClick(Pointer);
        button.OnKeyDown(new KeyEvent(Key.Enter, Down: true));

        // Each case clicks once with the pointer and once with Enter, so an accepting button
        // counts 2 and a refusing one 0.
        Assert.Equal(expected * 2, clicks);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    public void A_group_that_ignores_parents_is_not_locked_by_them(bool ignoreParents, bool interactable, bool blocks)
    {
        var fixture = new UiFixture();
        var outer = fixture.Add("Outer");
        var outerGroup = outer.AddComponent<CanvasGroup>();
        outerGroup.Interactable = false;
        outerGroup.BlocksRaycasts = false;
        var inner = fixture.Add("Inner", outer);
        // The outer group forbids both interaction and raycasts. With the flag set, the search
        // upwards ends at the inner group, which allows both; without it, the outer group still
        // decides.
        inner.AddComponent<CanvasGroup>().IgnoreParentGroups = ignoreParents;
        var button = fixture.Add("Button", inner).AddComponent<Button>();

        Assert.Equal(interactable, button.IsInteractable());
        Assert.Equal(blocks, CanvasGroup.IsBlockingRaycasts(button.GameObject));
        // The outer group's own answer is the same in both cases, since the flag on the inner
        // group affects only what lies below that one.
        Assert.False(outerGroup.IsRaycastLocationValid(default));
    }

    [Fact]
    public void Colour_tint_shows_highlighted_pressed_and_disabled()
    {
        var fixture = new UiFixture();
        var gameObject = fixture.Add("Button");
        var image = gameObject.AddComponent<Image>();
        var button = gameObject.AddComponent<Button>();
        var colors = new ColorBlock(Color.White, new Color(0.9f, 0.9f, 0.9f), new Color(0.5f, 0.5f, 0.5f),
            Color.White, new Color(0.2f, 0.2f, 0.2f, 0.5f));
        button.Colors = colors;

        button.OnPointerEnter(Pointer);
        Assert.Equal(colors.Highlighted, fixture.Frame(1.0).Quads[0].Color);
        button.OnPointerDown(Pointer);
        Assert.Equal(colors.Pressed, fixture.Frame(1.0).Quads[0].Color);
        // Press and release both happen around time 1.0, so the frames that follow measure the
        // flash from there.
        button.OnPointerUp(Pointer);
        button.OnPointerExit(Pointer);

        // A press shorter than the flash still shows for it, then the normal look returns.
        Assert.Equal(colors.Pressed, fixture.Frame(1.0 + Selectable.PressFlashSeconds - 0.01).Quads[0].Color);
        // Just after the flash the normal colour is back and not the highlighted one, because the
        // pointer has also left the button.
        Assert.Equal(colors.Normal, fixture.Frame(1.0 + Selectable.PressFlashSeconds + 0.01).Quads[0].Color);
        button.Interactable = false;
        Assert.Equal(colors.Disabled, fixture.Frame(2.0).Quads[0].Color);
        // The test never sets a target: the button uses the Image on its own object.
        Assert.Same(image, button.TargetGraphic);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite()
    {
        var fixture = new UiFixture();
        // Both textures have the same size, so only the identity of the object tells which sprite
        // was drawn.
        var normal = new FakeTexture(10, 10);
        var pressed = new FakeTexture(10, 10);
        fixture.Store.Add("Sprites/normal", normal).Add("Sprites/pressed", pressed);
        var gameObject = fixture.Add("Button");
        gameObject.AddComponent<Image>().Sprite = "Sprites/normal";
        var button = gameObject.AddComponent<Button>();
        button.Transition = Transition.SpriteSwap;
        button.SpriteState = new SpriteState { PressedSprite = "Sprites/pressed" };

        Assert.Same(normal, fixture.Frame().Quads[0].Texture);
        button.OnPointerEnter(Pointer);
        button.OnPointerDown(Pointer);
        Assert.Same(pressed, fixture.Frame().Quads[0].Texture);
    }

    [Fact]
    public void Click_observable_emits_until_disposed()
    {
        var fixture = new UiFixture();
        var button = fixture.Add("Button").AddComponent<Button>();
        var clicks = 0;
        var subscription = button.OnClickAsObservable().Subscribe(_ => clicks++);

        button.Click();
        subscription.Dispose();
        button.Click();

        Assert.Equal(1, clicks);
        // Disposing the subscription also removes its listener from OnClick, so nothing is left
        // behind on the button.
        Assert.Equal(0, button.OnClick.ListenerCount);
    }
}
