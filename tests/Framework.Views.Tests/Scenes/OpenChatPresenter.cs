/*
 * Opens the chat screen when one of its buttons is clicked; ButtonPresenterBase connects the
 * buttons and router to OnClick.
 */
using MZ.Buttons;
using MZ.MenuScreens;
using MZ.Tests.Fakes;

namespace MZ.Tests.Scenes;

public sealed class OpenChatPresenter(IButtonHolder[] buttons, IButtonClickSystem router, IMenuScreenPresenter menu)
    : ButtonPresenterBase<IButtonHolder>(buttons, router)
{
    protected override void OnClick() => menu.OpenMenuScreen(TestScreen.Chat);
}
