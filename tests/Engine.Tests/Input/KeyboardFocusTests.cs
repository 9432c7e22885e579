/*
 * Drives keyboard focus and the tappable-hover state through the event system, with buttons placed
 * in a headless scene. The host runs scripts frame by frame; clicks land in _clicks by button
 * name, while Focus collects the selected object's name after each step. Selection carries over
 * between the scripts of one test, so the order of the runs is part of what is checked.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;
using static Pellorium.Engine.Tests.Input.InputTestHost;

namespace Pellorium.Engine.Tests.Input;

public sealed class KeyboardFocusTests
{
    private readonly InputTestHost _host = new();
    private readonly List<string> _clicks = [];

    [Fact]
    public void Tab_and_shift_tab_cycle_through_the_buttons_the_player_can_reach_and_enter_presses_the_focused_one()
    {
        var first = AddButton("First", 0, 0);
        AddButton("Hidden", 200, 0).SetActive(false);
        AddButton("Second", 400, 0);
        AddButton("Off", 600, 0).GetComponent<Button>()!.Interactable = false;
        AddButton("Third", 800, 0);

        // Four Tabs visit three buttons and wrap to First; the inactive Hidden and the
        // non-interactable Off are skipped.
        Assert.Equal(["First", "Second", "Third", "First"], Focus(new InputScript().Key(Key.Tab).Key(Key.Tab).Key(Key.Tab).Key(Key.Tab)));
        Assert.True(first.GetComponent<Button>()!.KeyboardFocused);
        // Starts from First, where the wrap ended, so going backwards reaches Third and then
        // Second, which the Enter below presses.
        Assert.Equal(["Third", "Second"], Focus(new InputScript().Key(Key.Tab, shift: true).Key(Key.Tab, shift: true)));

        _host.Run(new InputScript().Key(Key.Enter));
        Assert.Equal(["Second"], _clicks);

        // A pointer press takes the selection and hides the ring.
        _host.Run(new InputScript().Tap(Screen(850, 50)));
        Assert.False(_host.Events.SelectedObject!.GetComponent<Button>()!.KeyboardFocused);
    }

    [Fact]
    public void A_popup_keeps_the_focus_among_its_own_buttons_and_enter_never_presses_what_it_covers()
    {
        AddButton("Behind", 0, 0);
        _host.Run(new InputScript().Tap(Screen(50, 50)));
        _clicks.Clear();
        // The popup is added after Behind and spans 1000 x 500 from the same corner, so it covers
        // that button completely.
        var popup = _host.Box("Popup", null, 0, 0, 1000, 500);
        AddButton("Yes", 100, 100, popup).GetComponent<Button>()!.IsDefault = true;
        AddButton("No", 300, 100, popup);

        // The selected button is now covered: Enter goes to the popup's default button instead.
        _host.Run(new InputScript().Key(Key.Enter));
        Assert.Equal(["Yes"], _clicks);

        Assert.Equal(["Yes", "No", "Yes"], Focus(new InputScript().Key(Key.Tab).Key(Key.Tab).Key(Key.Tab)));
    }

    [Fact]
    public void Enter_with_no_default_button_shows_the_focus_on_the_first_and_a_second_enter_presses_it()
    {
        AddButton("Only", 0, 0);

        _host.Run(new InputScript().Key(Key.Enter));
        Assert.Empty(_clicks);
        Assert.Equal("Only", _host.Events.SelectedObject?.Name);

        _host.Run(new InputScript().Key(Key.Enter));
        Assert.Equal(["Only"], _clicks);
    }

    [Fact]
    public void The_hand_shows_over_a_usable_widget_and_its_children_but_not_over_a_disabled_or_opted_out_one()
    {
        var button = AddButton("Button", 0, 0);
        _host.Box("Label", button, 10, 10, 20, 20);
        AddButton("Quiet", 200, 0).GetComponent<Button>()!.ShowFeedback = false;

        bool HandAt(float x, float y)
        {
            _host.Run(new InputScript().MoveTo(Screen(x, y)));
            return _host.Events.IsOverTappable;
        }

        // (15, 15) lies on Label, which has no button of its own, so the answer has to come from
        // its parent.
        Assert.True(HandAt(15, 15));
        Assert.False(HandAt(250, 50));
        Assert.False(HandAt(500, 500));
        button.GetComponent<Button>()!.Interactable = false;
        Assert.False(HandAt(50, 50));
    }

    private List<string> Focus(InputScript script)
    {
        var focused = new List<string>();
        while (script.Apply(_host.Frame))
        {
            _host.Step();
            // A frame with nothing selected adds no entry, and one that leaves the selection alone
            // repeats the name, so a Tab that fails to move shows up as a duplicate.
            if (_host.Events.SelectedObject is { } selected)
            {
                focused.Add(selected.Name);
            }
        }

        return focused;
    }

    private GameObject AddButton(string name, float x, float y, GameObject? parent = null)
    {
        // Built without a HitBox, so pointer hits have to come from the Image and Button added
        // next.
        var box = _host.Box(name, parent, x, y, 100, 100, hitBox: false);
        box.AddComponent<Image>().Color = new Color(0.2f, 0.2f, 0.2f);
        box.AddComponent<Button>().OnClick.AddListener(() => _clicks.Add(name));
        return box;
    }
}
