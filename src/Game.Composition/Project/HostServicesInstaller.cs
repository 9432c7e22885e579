using MZ.Contexts;
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Diagnostics;
using MZ.IO;
using MZ.Resources;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Storage;
using R3;

namespace MZ.Corvane.Composition.Project;

/// <summary>Binds the engine's services, adapted to the contracts of the game and the framework, into the
/// project-wide container. It runs before <see cref="GlobalMainInstaller"/>.</summary>
public sealed class HostServicesInstaller : IInstaller
{
    private readonly GameHostServices _services;

    public HostServicesInstaller(GameHostServices services)
    {
        ArgumentNullException.ThrowIfNull(services);
        _services = services;
    }

    public void InstallBindings(DiContainer container)
    {
        var logger = new EngineMzLogger(_services.Logger);
        container.BindInstance<IMzLogger>(logger);
        container.BindInstance<IResourceLoadService>(new EngineResourceLoadService(_services.Resources, logger));
        container.BindInstance<IAtomicFileWriter>(new EngineAtomicFileWriter(new AtomicFileWriter(new StorageFileSystem())));
        container.BindInstance<IKeyValueStorage>(new EngineKeyValueStorage(_services.KeyValueStore));
        container.BindInstance<IPersistentDataPathProvider>(new PersistentDataPathProvider(_services.PersistentDataPath));
        container.BindInstance<FrameProvider>(_services.UpdateFrameProvider);
        container.BindInstance<TimeProvider>(_services.TimeProvider);
    }
}
