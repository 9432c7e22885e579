using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Input;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Scenes;
using Pellorium.Engine.Storage;

namespace MZ.Corvane.Composition.Tests;

/// <summary>The engine services that the game's composition takes from the runtime's container (the log, store,
/// layouts, scene loading, frame delays, the display's sleep, the seeded random source, the key-value store, the data directory, the file
/// writer, frame and time providers), for runs that compose scenes without a runtime. Its scene manager never loads a scene.</summary>
internal sealed class EngineStandInInstaller : IInstaller
{
    private readonly ResourceStore _resources;
    private readonly HeadlessHost _host;
    private readonly KeyValueStore _keyValueStore;
    private readonly string _dataDirectory;
    private readonly ILogger _logger;

    public EngineStandInInstaller(ResourceStore resources, HeadlessHost host, KeyValueStore keyValueStore, string dataDirectory, ILogger logger)
    {
        _resources = resources;
        _host = host;
        _keyValueStore = keyValueStore;
        _dataDirectory = dataDirectory;
        _logger = logger;
    }

    public void InstallBindings(DiContainer container)
    {
        var layouts = new LayoutLibrary(_resources, new ComponentRegistry());
        container.BindInstance<IResourceStore>(_resources);
        container.BindInstance(_logger);
        container.BindInstance(layouts);
        container.BindInstance(_host.Frames);
        container.BindInstance(new EventSystem(_logger));
        container.BindInstance<IScreen>(new SettableScreen(1920, 1080));
        container.BindInstance<IScreenSleep>(new ScreenSleep());
        container.BindInstance<IUrlOpener>(new RecordingUrlOpener());
        container.BindInstance<IRandomProvider>(new SeededRandom(7));
        container.BindInstance<IKeyValueStore>(_keyValueStore);
        container.BindInstance(new AppDataDirectory(_dataDirectory));
        container.BindInstance(new AtomicFileWriter(new StorageFileSystem()));
        container.BindInstance(_host.UpdateFrameProvider);
        container.BindInstance(new FixedSteps(_host.FixedFrameProvider, _host.Clock));
        container.BindInstance<TimeProvider>(_host.TimeProvider);
        container.BindInstance(new SceneManager(new SceneCatalog(GameRuntime.SceneBuildOrder), layouts, new NoSceneContexts(), _logger));
    }

    private sealed class NoSceneContexts : ISceneContextFactory
    {
        public ISceneContext Create(Scene scene) => throw new InvalidOperationException("This run composes scenes itself");
    }
}
