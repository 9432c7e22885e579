using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>The back key's main-menu rung: from a story scene's screens, clues or suspects back to its main menu.
/// A short story has no main menu of its own, so its press goes on to leave the case.</summary>
internal sealed class BackToMainMenuPresenter : IBackKeyHandler
{
    private readonly IMenuManager _menuManager;
    private readonly IPlayerData _playerData;

    public BackToMainMenuPresenter(ISceneBackKeyRungs rungs, IMenuManager menuManager, IPlayerData playerData)
    {
        _menuManager = menuManager;
        _playerData = playerData;
        rungs.Add(BackKeyRanks.MainMenu, this);
    }

    public bool HandleBackKey()
    {
        if (_menuManager.CurrentMenu == MenuViewConstants.MainMenuView || _playerData.OpenedStory is { ShortStory: true })
        {
            return false;
        }

        _menuManager.OpenMainMenu();
        return true;
    }
}
