/*
 * Checks that toggles keep their state, check graphic and change events in step, alone and inside
 * a group that lets one be on at a time. Build makes a group of three toggles whose listeners
 * write to a shared event list, so a test can assert both the final state and the order of
 * notifications.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class ToggleTests
{
    private static readonly PointerEventData Pointer = new();

    private static (ToggleGroup Group, Toggle[] Toggles, List<string> Events) Build(bool allowSwitchOff)
    {
        var fixture = new UiFixture();
        var group = fixture.Add("Group").AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowSwitchOff;
        var events = new List<string>();
        var toggles = new Toggle[3];
        for (var i = 0; i < toggles.Length; i++)
        {
            var gameObject = fixture.Add($"T{i}", group.GameObject);
            var toggle = gameObject.AddComponent<Toggle>();
            toggle.Graphic = fixture.Add("Check", gameObject).AddComponent<Image>();
            toggle.Group = group;
            // The listener needs a name of its own per pass: the loop variable is shared by all
            // passes, so a lambda reading it later would see 3.
            var name = $"T{i}";
            toggle.OnValueChanged.AddListener(on => events.Add($"{name}={on}"));
            toggles[i] = toggle;
        }

        return (group, toggles, events);
    }

    [Fact]
    public void Turning_one_on_turns_the_others_off_and_the_graphic_follows()
    {
        var (group, toggles, events) = Build(allowSwitchOff: false);

        toggles[0].OnPointerClick(Pointer);
        toggles[2].OnPointerClick(Pointer);

        // The toggle being replaced reports off before the new one reports on.
        Assert.Equal(["T0=True", "T0=False", "T2=True"], events);
        Assert.Equal([false, false, true], toggles.Select(t => t.IsOn).ToArray());
        Assert.Equal([false, false, true], toggles.Select(t => t.Graphic!.Enabled).ToArray());
        Assert.Same(toggles[2], group.GetFirstActiveToggle());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Clicking_the_toggle_that_is_on_switches_it_off_only_when_allowed(bool allowSwitchOff, bool expectedOn)
    {
        var (group, toggles, _) = Build(allowSwitchOff);
        toggles[1].IsOn = true;

        toggles[1].OnPointerClick(Pointer);

        // The toggle is already on, so the click asks to turn it off; the group refuses unless
        // switching off is allowed.
        Assert.Equal(expectedOn, toggles[1].IsOn);
        Assert.Equal(expectedOn, group.AnyTogglesOn());
    }

    [Fact]
    public void Set_without_notify_and_set_all_off()
    {
        var (group, toggles, events) = Build(allowSwitchOff: false);

        toggles[0].SetIsOnWithoutNotify(true);
        toggles[1].SetIsOnWithoutNotify(true);
        Assert.Empty(events);
        // Exclusivity still holds without notification: turning on the second toggle silently
        // turned off the first.
        Assert.False(toggles[0].IsOn);

        group.SetAllTogglesOff();
        // Turning all off works even though the group does not allow switching off by click, and
        // only the toggle that was on raises an event.
        Assert.Equal(["T1=False"], events);
        Assert.False(group.AnyTogglesOn());
    }

    [Fact]
    public void A_toggle_without_a_group_flips_and_ignores_clicks_while_not_interactable()
    {
        var fixture = new UiFixture();
        var toggle = fixture.Add("Toggle").AddComponent<Toggle>();

        toggle.OnPointerClick(Pointer);
        Assert.True(toggle.IsOn);
        toggle.OnPointerClick(Pointer);
        Assert.False(toggle.IsOn);
        toggle.Interactable = false;
        toggle.OnPointerClick(Pointer);
        // The click would have turned it on, as it was off before.
        Assert.False(toggle.IsOn);
    }
}
