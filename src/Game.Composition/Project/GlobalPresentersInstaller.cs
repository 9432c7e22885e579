using MZ.Corvane.Logic.Core.Assets;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>The project-wide loader with its cache by path.</summary>
public sealed class GlobalPresentersInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.SelfBind<AddressableLoadService>();
}
