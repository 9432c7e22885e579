using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>One level back, by the back buttons and by Escape (after the question popup's own rung): a story goes
/// back to the stories list, the list to the launcher.</summary>
internal sealed class ChatBackPresenter : IBackKeyHandler
{
    private readonly IChatScreenPresenter _screens;
    private readonly IChatQuestionInputPopupPresenter _popup;
    private readonly IScenePresenter _scenePresenter;

    public ChatBackPresenter(IChatBackButton[] backButtons, IChatScreenPresenter screens, IChatQuestionInputPopupPresenter popup, IScenePresenter scenePresenter, ISceneBackKeyRungs rungs)
    {
        _screens = screens;
        _popup = popup;
        _scenePresenter = scenePresenter;
        foreach (var button in backButtons)
        {
            button.SetOnClick(() => HandleBackKey());
        }

        rungs.Add(BackKeyRanks.MainMenu, this);
    }

    public bool HandleBackKey()
    {
        if (_screens.IsChatOpen)
        {
            _popup.Close();
            _screens.ShowStories();
        }
        else
        {
            _scenePresenter.ChangeScene(SceneConstants.LaunchScene);
        }

        return true;
    }
}
