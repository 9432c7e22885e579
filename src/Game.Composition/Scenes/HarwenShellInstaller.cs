/*
 * Binds a small set of menu, popup and banner presenters, then the view contracts that go with
 * them. HarwenPresenterInstaller and HarwenViewInstaller already contain all of these types, so a
 * container should get either this installer or those two; with both, each type would be bound
 * twice.
 */
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's own shell parts: menu buttons that open menus by number, and the typed popups.</summary>
public sealed class HarwenShellInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<OpenMenuButtonPresenter>();
        container.SelfBind<PopupPresenter>();
        container.SelfBind<OpenPopupButtonPresenter>();
        container.SelfBind<BannerAdMovePresenter>();
        container.SelfBind<MainMenuAspectPresenter>();
        container.SelfBind<ChineseDisablePresenter>();
        container.ViewBind<IOpenMenuButton>();
        container.ViewBind<IPopupView>();
        container.ViewBind<IOpenPopupButton>();
        container.ViewBind<IBannerAdMoveView>();
        container.ViewBind<IMainCanvasView>();
        container.ViewBind<IMainMenuAspectView>();
        container.ViewBind<IChineseDisableView>();
        container.ViewBind<IRiddleMainMenuButtonView>();
    }
}
