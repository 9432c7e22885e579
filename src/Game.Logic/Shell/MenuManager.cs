/*
 * Holds the current menu number in a reactive property and passes each opening on to analytics and
 * the handlers. Every opening, the constructor's first one included, goes through OpenMenu.
 */
using System.Globalization;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Shell;

internal sealed class MenuManager : IMenuManager, IDisposable
{
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IOpenMenuHandler[] _openMenuHandlers;
    private readonly ReactiveProperty<int> _currentMenu = new(0);

    public MenuManager(IAnalyticsSystem analyticsSystem, IOpenMenuHandler[] openMenuHandlers)
    {
        _analyticsSystem = analyticsSystem;
        _openMenuHandlers = openMenuHandlers;
        // The property starts at 0, so opening menu 1 counts as a change. Handlers are called
        // while this object is still being constructed.
        OpenMenu(MenuViewConstants.MainMenuView);
    }

    public int CurrentMenu => _currentMenu.Value;

    public Observable<int> CurrentMenuStream => _currentMenu;

    public void OpenMenu(int menu)
    {
        // Set before the calls below, so a handler that reads CurrentMenu finds the new number.
        _currentMenu.Value = menu;
        _analyticsSystem.SetCurrentGameScreen(MenuViewConstants.GetMenuName(menu), _currentMenu.Value.ToString(CultureInfo.InvariantCulture));
        foreach (var handler in _openMenuHandlers)
        {
            handler.HandleMenuOpened(menu);
        }
    }

    public void OpenMainMenu() => OpenMenu(MenuViewConstants.MainMenuView);

    public void Dispose() => _currentMenu.Dispose();
}
