/*
 * Checks how a click router binds button holders, announces clicks and forgets destroyed holders.
 * Each test builds its own router and drives it through FakeButton, which records its listeners. A
 * press runs those listeners, which raise ButtonClicked first and then the bound action.
 * CountingButtonsPresenter puts the shared presenter base on top of the same path.
 */
using MZ.Buttons;

namespace MZ.Framework.Tests.Buttons;

public sealed class ButtonClickSystemTests
{
    [Fact]
    public void A_holder_is_bound_once_and_every_click_is_announced_before_its_action()
    {
        var router = new ButtonClickSystem();
        var log = new List<string>();
        router.ButtonClicked += () => log.Add("clicked");
        var holder = new FakeButton();
        var silent = new FakeButton();

        // The second Set on the same holder neither adds a listener nor replaces the action, so a
        // press logs first and not second.
        router.Set(holder, () => log.Add("first"));
        router.Set(holder, () => log.Add("second"));
        router.Set(silent, null);
        holder.Press();
        silent.Press();
        router.Click();

        // Two entries come from the holder's press, one from the silent press with its null action
        // and one from the direct Click.
        Assert.Equal(["clicked", "first", "clicked", "clicked"], log);
        Assert.Single(holder.Listeners);
    }

    [Fact]
    public void Destroyed_holders_are_forgotten_at_the_next_binding()
    {
        var router = new ButtonClickSystem();
        var gone = new FakeButton();
        router.Set(gone, null);
        router.Set(new FakeButton(), null);

        // Set drops destroyed holders: three bindings minus the one marked here leave 2.
        gone.IsDestroyed = true;
        router.Set(new FakeButton(), null);

        Assert.Equal(2, router.BoundCount);
    }

    [Fact]
    public void A_button_group_runs_its_click_through_the_router_and_switches_interactable_together()
    {
        var router = new ButtonClickSystem();
        var announced = 0;
        router.ButtonClicked += () => announced++;
        var buttons = new[] { new FakeButton(), new FakeButton() };
        var presenter = new CountingButtonsPresenter(buttons, router);

        buttons[1].Press();
        presenter.SetInteractable(false);

        Assert.Equal((1, 1), (announced, presenter.Clicks));
        Assert.All(buttons, button => Assert.False(button.Interactable));
    }

    private sealed class FakeButton : IButtonHolder, IViewLifetime
    {
        /// <summary>
        /// Keeps each listener rather than the latest one, so a repeated binding would show up as a
        /// second entry.
        /// </summary>
        public List<Action?> Listeners { get; } = new();

        public bool Interactable { get; private set; } = true;

        public bool IsDestroyed { get; set; }

        public void SetOnClick(Action? action) => Listeners.Add(action);

        public void SetInteractable(bool interactable) => Interactable = interactable;

        public void Press()
        {
            foreach (var listener in Listeners)
            {
                listener?.Invoke();
            }
        }
    }

    private sealed class CountingButtonsPresenter(FakeButton[] buttons, IButtonClickSystem router)
        : ButtonPresenterBase<FakeButton>(buttons, router)
    {
        public int Clicks { get; private set; }

        protected override void OnClick() => Clicks++;
    }
}
