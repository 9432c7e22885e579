using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The launcher scene's composition. It binds no A/B test and no migration, so a first start here draws no
/// group and migrates nothing.</summary>
public sealed class LauncherMainInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new BaseDataInstaller().InstallBindings(container);
        new BaseLogicInstaller().InstallBindings(container);
        new LauncherLogicInstaller().InstallBindings(container);
        new LauncherPresenterInstaller().InstallBindings(container);
        new LauncherViewInstaller().InstallBindings(container);
    }
}
