using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.MenuScreens;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The scene opens on the stories screen with the stories the save restored.</summary>
internal sealed class ChatStartScenePresenter
{
    public ChatStartScenePresenter(IMenuScreenPresenter menuScreenPresenter, IChatStoriesListPresenter storiesList, IChatButtonsPresenter buttons)
    {
        menuScreenPresenter.OpenMenuScreen(ChatMenuType.Stories);
        storiesList.Draw();
        buttons.Refresh();
    }
}
