using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The desktop's back-key rungs of a story scene (a popup closes, the menus return to the main menu, the main menu
/// leaves the case), after the scene's own bindings. A phone build quits on the back key instead and installs none
/// of these. docs/back-key.md tells how a feature adds its own rung.
/// </summary>
public sealed class DesktopBackKeyInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<SceneBackKeyRungs>();
        container.ViewBind<IBackKeyClosableView>();
        container.SelfBind<PopupBackKeyPresenter>();
        container.SelfBind<Presentation.Riddles.RiddleWindowBackKeyPresenter>();
        container.SelfBind<BackToMainMenuPresenter>();
        container.SelfBind<LeaveCasePresenter>();
    }
}
