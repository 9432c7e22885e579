using Pellorium.Engine.Assets;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Scenes;

namespace MZ.Corvane.Composition.Tests;

/// <summary>The engine services that scene composition takes from the runtime (layouts, scene loading, frame
/// delays, the seeded random source), for runs that compose scenes without one. Its scene manager never loads a scene.</summary>
internal sealed class EngineStandInInstaller : IInstaller
{
    private readonly ResourceStore _resources;
    private readonly HeadlessHost _host;
    private readonly ILogger _logger;

    public EngineStandInInstaller(ResourceStore resources, HeadlessHost host, ILogger logger)
    {
        _resources = resources;
        _host = host;
        _logger = logger;
    }

    public void InstallBindings(DiContainer container)
    {
        var layouts = new LayoutLibrary(_resources, new ComponentRegistry());
        container.BindInstance<IResourceStore>(_resources);
        container.BindInstance(_logger);
        container.BindInstance(layouts);
        container.BindInstance(_host.Frames);
        container.BindInstance<IScreen>(new SettableScreen(1920, 1080));
        container.BindInstance<IRandomProvider>(new SeededRandom(7));
        container.BindInstance(new SceneManager(new SceneCatalog(GameRuntime.SceneBuildOrder), layouts, new NoSceneContexts(), _logger));
    }

    private sealed class NoSceneContexts : ISceneContextFactory
    {
        public ISceneContext Create(Scene scene) => throw new InvalidOperationException("This run composes scenes itself");
    }
}
