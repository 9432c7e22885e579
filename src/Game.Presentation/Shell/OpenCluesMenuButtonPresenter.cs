/*
 * Opens the clues menu through the menu manager when the base class runs the action for a button;
 * the button itself is not consulted, so each one leads to the same menu.
 */
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class OpenCluesMenuButtonPresenter : ButtonPresenterBase<IOpenCluesMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenCluesMenuButtonPresenter(IOpenCluesMenuButton[] buttons, IMenuManager menuManager, IMzLogger logger)
        : base(buttons, logger)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenCluesMenuButton button) => _menuManager.OpenMenu(MenuViewConstants.CluesMenuView);
}
