using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The second story's own menu buttons, which open menus by number.</summary>
public sealed class HarwenShellInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<OpenMenuButtonPresenter>();
        container.ViewBind<IOpenMenuButton>();
    }
}
