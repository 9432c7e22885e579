/*
 * Builds the second story's scene by running the installers on one container: the shared base
 * first, then the story's own, each in the order data, logic, presenters, views. The back-key
 * bindings come last and depend on the platform given to the constructor.
 */
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's scene ("HarwenScene"): the base installers, then the story's own.</summary>
public sealed class HarwenMainInstaller : IInstaller
{
    private readonly BackKeyPlatform _backKey;

    public HarwenMainInstaller(BackKeyPlatform backKey = BackKeyPlatform.Desktop)
    {
        _backKey = backKey;
    }

    public void InstallBindings(DiContainer container)
    {
        new BaseDataInstaller().InstallBindings(container);
        new BaseLogicInstaller().InstallBindings(container);
        new BasePresenterInstaller().InstallBindings(container);
        new BaseViewInstaller().InstallBindings(container);
        new HarwenDataInstaller().InstallBindings(container);
        new HarwenLogicInstaller().InstallBindings(container);
        new HarwenPresenterInstaller().InstallBindings(container);
        new HarwenViewInstaller().InstallBindings(container);
        // Both branches bind SceneBackKeyRungs, the desktop one inside DesktopBackKeyInstaller.
        // Any value other than Desktop takes the phone branch.
        if (_backKey == BackKeyPlatform.Desktop)
        {
            new DesktopBackKeyInstaller().InstallBindings(container);
        }
        else
        {
            container.BindInstance(new PhoneBackKeyMode());
            container.SelfBind<SceneBackKeyRungs>();
        }
    }
}
