using MZ.Corvane.Composition.Core;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>Binds the adapters from the engine's services, which the engine has bound in the same container, to the
/// contracts of the game and the framework. It runs before <see cref="GlobalMainInstaller"/>.</summary>
public sealed class HostServicesInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<EngineMzLogger>();
        container.SelfBind<EngineResourceLoadService>();
        container.SelfBind<EngineAtomicFileWriter>();
        container.SelfBind<EngineKeyValueStorage>();
        container.SelfBind<PersistentDataPathProvider>();
    }
}
