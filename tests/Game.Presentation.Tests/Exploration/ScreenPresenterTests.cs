/*
 * Checks when ScreenPresenter draws a screen: after a fade, at once on a hidden view, or again on
 * return from another menu. A test sets the current screen or opens a menu, and the fake view logs
 * the fades and pictures that follow. Prefetching and arrows write to a second log that they
 * share. The clock is fake, so the safety timeout passes only when a test advances it.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ScreenPresenterTests
{
    private readonly FakeTimeProvider _time = new();
    private readonly OpenedScreenContainer _opened = new();
    private readonly FakeScreen _view = new();
    private readonly Menus _menus = new();
    private readonly Pictures _pictures = new();
    /// <summary>
    /// One list for both the prefetch and the arrows, so that their order can be compared as well.
    /// </summary>
    private readonly List<string> _after = new();
    private readonly ScreenEntity _hall = new() { Id = "hall" };

    public ScreenPresenterTests()
    {
        // Built while the main menu is open. What that writes to the view is cleared before the
        // screens menu opens, where the tests begin.
        _ = new ScreenPresenter(_opened, [_view], new ScreenViewDrawService<string>(_pictures), new Prefetch(_after),
            new Arrows(_after), _menus, _time, new Errors(), []);
        _view.Log.Clear();
        _menus.Open(MenuViewConstants.ScreensMenuView);
    }

    [Fact]
    public void A_fade_that_never_calls_back_still_ends_and_draws_the_screen_after_the_safety_timeout()
    {
        _opened.SetCurrentScreen(_hall);

        // The view has not reported the end of the fade, so nothing may be drawn until the timeout
        // has run out.
        Assert.Equal(["Out"], _view.Log);
        _time.Advance(ScreenFadeConstants.FadeSafetyTimeout);

        Assert.Equal(["Out", "In", "picture hall.png"], _view.Log);
        Assert.Equal(["prefetch hall", "arrows"], _after);
        // A second timeout must find nothing left to do: the log stays at three entries and the
        // screen is not drawn twice.
        _time.Advance(ScreenFadeConstants.FadeSafetyTimeout);
        Assert.Equal(3, _view.Log.Count);
    }

    [Fact]
    public void A_hidden_view_draws_at_once_and_a_missing_picture_still_shows_the_screen_and_its_arrows()
    {
        // With no visible picture to fade out there is no "Out" entry, and no clock step is
        // needed.
        _view.IsVisible = false;
        _pictures.Missing = true;

        _opened.SetCurrentScreen(_hall);

        // The missing picture comes through as null, which leaves nothing after "picture ". The
        // screen still counts as drawn, so prefetch and arrows follow.
        Assert.Equal(["In", "picture "], _view.Log);
        Assert.Equal(["prefetch hall", "arrows"], _after);
    }

    [Fact]
    public void Another_menu_shows_the_default_picture_and_coming_back_without_a_move_draws_the_screen_again()
    {
        // Lets the fade finish without the clock, so the hall is fully drawn before the menus
        // change.
        _view.CallsBack = true;
        _opened.SetCurrentScreen(_hall);
        _view.Log.Clear();

        _menus.Open(MenuViewConstants.CluesMenuView);
        _menus.Open(MenuViewConstants.ScreensMenuView);

        // Coming back draws the picture directly, with no "Out" or "In", although the current
        // screen was not set again.
        Assert.Equal(["default", "picture hall.png"], _view.Log);
    }

    private sealed class Menus : IMenuManager
    {
        /// <summary>
        /// Gives its current value on subscription, and setting the menu that is already open sends
        /// nothing.
        /// </summary>
        private readonly ReactiveProperty<int> _menu = new(MenuViewConstants.MainMenuView);

        public int CurrentMenu => _menu.Value;

        public Observable<int> CurrentMenuStream => _menu;

        public void Open(int menu) => _menu.Value = menu;

        public void OpenMenu(int menu) => Open(menu);

        public void OpenMainMenu() => Open(MenuViewConstants.MainMenuView);
    }

    private sealed class Pictures : IScreenSpriteCacheRepository<string>
    {
        public bool Missing { get; set; }

        public string? Get(IScreenEntity screen) => Missing ? null : screen.Id + ".png";
    }

    private sealed class Prefetch(List<string> log) : INextScreensCacheService
    {
        public void Cache(IScreenEntity screen) => log.Add("prefetch " + screen.Id);

        public void Reload(IScreenEntity screen)
        {
        }
    }

    private sealed class Arrows(List<string> log) : ISideTransitionButtonPresenter
    {
        public void Draw() => log.Add("arrows");
    }

    private sealed class Errors : IExceptionHandler
    {
        /// <summary>
        /// Rethrows, so an error handed to the handler is not swallowed quietly by the fake.
        /// </summary>
        public void Handle(Exception exception) => throw exception;
    }
}
