/*
 * Sends the player from a menu button either to the launcher scene or to the main menu. The opened
 * story is read when the action runs, not at construction, so the same button follows whichever
 * story is open at that moment.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class OpenMainMenuButtonPresenter : ButtonPresenterBase<IOpenMainMenuButton>
{
    private readonly IMenuManager _menuManager;
    private readonly IPlayerData _playerData;
    private readonly IScenePresenter _scenePresenter;

    public OpenMainMenuButtonPresenter(
        IOpenMainMenuButton[] buttons,
        IMenuManager menuManager,
        IPlayerData playerData,
        IScenePresenter scenePresenter,
        IMzLogger logger)
        : base(buttons, logger)
    {
        _menuManager = menuManager;
        _playerData = playerData;
        _scenePresenter = scenePresenter;
    }

    protected override void Action(IOpenMainMenuButton button)
    {
        // Short stories have no main menu of their own; their menu button leads back to the launcher.
        if (_playerData.OpenedStory is { ShortStory: true })
        {
            _scenePresenter.ChangeScene(SceneConstants.LaunchScene);
            // Without this return the main menu would also be opened while the scene change is
            // under way.
            return;
        }

        // Reached with no opened story too, because the property pattern does not match null.
        _menuManager.OpenMainMenu();
    }
}
