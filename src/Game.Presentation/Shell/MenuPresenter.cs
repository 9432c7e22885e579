/*
 * Keeps the menu views in step with the menu manager's current number: each value from the stream
 * runs ShowMenu, until Dispose ends the subscription.
 */
using System.Globalization;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class MenuPresenter : IDisposable
{
    private readonly IMenuView[] _menuViews;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;

    public MenuPresenter(IMenuManager menuManager, IMenuView[] menuViews, IMzLogger logger)
    {
        _menuViews = menuViews;
        _logger = logger;
        // Subscribed last, since a stream that replays its current value would run ShowMenu at
        // once, and that needs the views and the logger.
        _subscription = menuManager.CurrentMenuStream.Subscribe(ShowMenu);
    }

    public void Dispose() => _subscription.Dispose();

    private void ShowMenu(int menu)
    {
        var shown = false;
        foreach (var view in _menuViews)
        {
            var active = view.MenuId == menu;
            view.SetActive(active);
            // One match is enough: with views 1 and 2, menu 2 ends true, while menu 5 stays false
            // and logs the warning.
            shown |= active;
        }

        // A number no view carries leaves the player in front of an empty scene; say so.
        if (!shown)
        {
            _logger.Warning("No menu view carries the menu id " + menu.ToString(CultureInfo.InvariantCulture) + "; every menu is hidden");
        }
    }
}
