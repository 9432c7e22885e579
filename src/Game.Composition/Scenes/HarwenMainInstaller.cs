using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's scene ("HarwenScene"): the base installers, then the story's own.</summary>
public sealed class HarwenMainInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        new BaseDataInstaller().InstallBindings(container);
        new BaseLogicInstaller().InstallBindings(container);

        new ShellLogicInstaller().InstallBindings(container);
        new BasePresenterInstaller().InstallBindings(container);
        new BaseViewInstaller().InstallBindings(container);
        new HarwenShellInstaller().InstallBindings(container);

        // Joining here, in this order, once their classes exist: HarwenDataInstaller, HarwenLogicInstaller, HarwenPresenterInstaller, HarwenViewInstaller.
    }
}
