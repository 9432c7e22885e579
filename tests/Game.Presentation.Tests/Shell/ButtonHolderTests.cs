/*
 * Checks two cases of incomplete scene setup that should be logged without stopping the rest. One
 * binds click listeners to a list of holders, the first of which throws; the other opens a menu id
 * that no view has. The fakes raise the failure, record the visible state and let the test trigger
 * clicks and menu changes.
 */
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class ButtonHolderTests
{
    [Fact]
    public void A_holder_without_its_button_is_logged_and_the_holders_after_it_are_still_bound()
    {
        var logger = new RecordingLogger();
        var good = new FakeHolder(hasButton: true);
        var clicked = new List<FakeHolder>();

        // The broken holder comes first, so the click on the good one counts only if binding went
        // on after the exception.
        new[] { new FakeHolder(hasButton: false), good }.Subscribe(clicked.Add, logger);
        good.Click();

        Assert.Equal([good], clicked);
        Assert.Equal(["error Unable to get component 'Button' in 'Broken'"], logger.Texts);
    }

    [Fact]
    public void A_menu_id_that_no_view_carries_is_logged_and_hides_every_menu()
    {
        var logger = new RecordingLogger();
        var menus = new[] { new FakeMenu(1), new FakeMenu(3) };
        var manager = new FakeMenuManager();
        using var presenter = new MenuPresenter(manager, menus, logger);

        // Shows an existing menu first, so that the unknown id 7 has something to hide.
        manager.Open(3);
        manager.Open(7);

        Assert.All(menus, menu => Assert.False(menu.Active));
        // A single warning also shows that ids 1 and 3 were found without complaint.
        Assert.Equal(["warning No menu view carries the menu id 7; every menu is hidden"], logger.Texts);
    }

    private sealed class FakeHolder(bool hasButton) : IButtonHolder
    {
        private Action? _onClick;

        /// <summary>
        /// Throws while the listener is being added, not on a click, and its message is the text
        /// expected in the log.
        /// </summary>
        public void AddClickListener(Action onClick) =>
            _onClick = hasButton ? onClick : throw new InvalidOperationException("Unable to get component 'Button' in 'Broken'");

        public void Click() => _onClick?.Invoke();
    }

    private sealed class FakeMenu(int id) : IMenuView
    {
        public int MenuId => id;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }

    private sealed class FakeMenuManager : Logic.Shell.Interfaces.IMenuManager
    {
        /// <summary>
        /// A reactive property hands its current value to a new subscriber, so the presenter
        /// receives menu 1 as soon as it subscribes.
        /// </summary>
        private readonly R3.ReactiveProperty<int> _menu = new(1);

        public int CurrentMenu => _menu.Value;

        public R3.Observable<int> CurrentMenuStream => _menu;

        public void OpenMenu(int menu) => _menu.Value = menu;

        public void OpenMainMenu() => OpenMenu(1);

        public void Open(int menu) => OpenMenu(menu);
    }
}
