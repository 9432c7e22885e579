/*
 * Checks the overlay quads that a selectable widget draws for hover, press and keyboard focus. The
 * tests call the pointer handlers directly and then draw a frame at a chosen time, so the timing
 * of the press flash does not depend on a real clock.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class SelectableFeedbackTests
{
    private static readonly PointerEventData Pointer = new();

    [Fact]
    public void A_dark_button_shows_hover_and_a_short_press_for_a_moment_over_its_own_colours()
    {
        var fixture = new UiFixture();
        var gameObject = fixture.Add("Button");
        gameObject.AddComponent<Image>().Color = new Color(0.07f, 0.1f, 0.13f);
        var button = gameObject.AddComponent<Button>();

        // The first quad is the button's own image; what follows it is the feedback.
        Color[] Overlays(double time) => fixture.Frame(time).Quads.Skip(1).Select(quad => quad.Color).ToArray();

        Assert.Empty(Overlays(0));
        button.OnPointerEnter(Pointer);
        Assert.Equal([SelectableFeedback.Hover], Overlays(1));

        // Pressed and released between two frames: the press still shows, then the hover returns.
        button.OnPointerDown(Pointer);
        button.OnPointerUp(Pointer);
        Assert.Equal([SelectableFeedback.Press], Overlays(2));
        // The flash is timed from the frame that first shows it, at 2, not from the pointer call.
        // The two checks sit 0.01 s on either side of its end.
        Assert.Equal([SelectableFeedback.Press], Overlays(2 + Selectable.PressFlashSeconds - 0.01));
        Assert.Equal([SelectableFeedback.Hover], Overlays(2 + Selectable.PressFlashSeconds + 0.01));

        // A click from the keyboard flashes too.
        button.OnPointerExit(Pointer);
        button.Click();
        Assert.Equal([SelectableFeedback.Press], Overlays(3));
    }

    [Fact]
    public void The_focus_ring_surrounds_a_keyboard_focused_widget_and_an_invisible_tap_area_draws_no_wash()
    {
        var fixture = new UiFixture();
        var gameObject = fixture.Add("Card", rect: new Placement(960, 540, 400, 200));
        gameObject.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0f);
        var button = gameObject.AddComponent<Button>();

        button.OnPointerEnter(Pointer);
        Assert.Empty(fixture.Frame(1).Quads);

        using var events = new EventSystem(new MemoryLogger());
        fixture.Frame(1);
        events.MoveFocus(fixture.Scene, 1);
        Assert.True(button.KeyboardFocused);
        var ring = fixture.Frame(2).Quads.ToArray();

        Assert.Equal(4, ring.Length);
        // The pointer is still over the button, yet all four quads are ring pieces: the fully
        // transparent image suppresses the hover wash but not the focus ring.
        Assert.All(ring, quad => Assert.Equal(SelectableFeedback.Ring, quad.Color));
    }
}
