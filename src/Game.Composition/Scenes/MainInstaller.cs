/*
 * Composes the first story's scene by running four base installers, then the story's data, logic,
 * presenters and views, all on one container. The back-key bindings come last, and the platform
 * given to the constructor selects them.
 */
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The first story's scene ("GameScene"): the base installers, then the story's own.</summary>
public sealed class MainInstaller : IInstaller
{
    /// <summary>
    /// Set once by the constructor and read only at the end of InstallBindings; a caller that
    /// passes nothing gets Desktop.
    /// </summary>
    private readonly BackKeyPlatform _backKey;

    public MainInstaller(BackKeyPlatform backKey = BackKeyPlatform.Desktop)
    {
        _backKey = backKey;
    }

    public void InstallBindings(DiContainer container)
    {
        new BaseDataInstaller().InstallBindings(container);
        new BaseLogicInstaller().InstallBindings(container);
        new BasePresenterInstaller().InstallBindings(container);
        new BaseViewInstaller().InstallBindings(container);
        new DataInstaller().InstallBindings(container);
        new LogicInstaller().InstallBindings(container);
        new PresenterInstaller().InstallBindings(container);
        new ViewInstaller().InstallBindings(container);
        if (_backKey == BackKeyPlatform.Desktop)
        {
            new DesktopBackKeyInstaller().InstallBindings(container);
        }
        else
        {
            // Reached for every value other than Desktop, so a platform added to the enum gets the
            // phone bindings unless it has a branch of its own.
            container.BindInstance(new PhoneBackKeyMode());
            container.SelfBind<SceneBackKeyRungs>();
        }
    }
}
