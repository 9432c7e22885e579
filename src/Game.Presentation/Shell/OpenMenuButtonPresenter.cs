/*
 * Opens the menu that the button itself names; Menu is read when the action runs, so one presenter
 * serves buttons with different targets.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class OpenMenuButtonPresenter : ButtonPresenterBase<IOpenMenuButton>
{
    private readonly IMenuManager _menuManager;

    public OpenMenuButtonPresenter(IOpenMenuButton[] buttons, IMenuManager menuManager, IMzLogger logger)
        : base(buttons, logger)
    {
        _menuManager = menuManager;
    }

    protected override void Action(IOpenMenuButton button) => _menuManager.OpenMenu(button.Menu);
}
