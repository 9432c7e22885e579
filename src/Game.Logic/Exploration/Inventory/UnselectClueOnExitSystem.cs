using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Exploration.Inventory;

/// <summary>An item is used on screens only, so leaving for any other menu puts it back.</summary>
internal sealed class UnselectClueOnExitSystem : IOpenMenuHandler
{
    private readonly ISelectedItemContainer _selectedItemContainer;

    public UnselectClueOnExitSystem(ISelectedItemContainer selectedItemContainer)
    {
        _selectedItemContainer = selectedItemContainer;
    }

    public void HandleMenuOpened(int menu)
    {
        if (menu != MenuViewConstants.ScreensMenuView)
        {
            _selectedItemContainer.SetItem(null);
        }
    }
}
