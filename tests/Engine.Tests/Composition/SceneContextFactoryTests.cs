/*
 * Checks how project and scene contexts are composed from installers, ticked and disposed. A
 * ProjectContext binds one shared BuildLog, and the tracked classes write their names into it when
 * they are constructed and disposed, so the tests can compare both orders as text.
 * SceneContextFactory looks up the installers by scene name and builds a context on top of the
 * project container, either whole with Create or piece by piece with Begin and Step. Objects of
 * the project outlive the scene contexts that use them.
 */
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Composition;

public sealed class SceneContextFactoryTests
{
    [Fact]
    public void Scene_context_runs_the_scene_installers_in_order_and_disposes_only_what_it_built()
    {
        var log = new BuildLog();
        using var project = new ProjectContext([new LogInstaller(log), new TypesInstaller(typeof(ProjectTicker))], NullLogger.Instance);
        var catalog = new SceneInstallerCatalog()
            .Register("Game", new TypesInstaller(typeof(SceneTicker)), new TypesInstaller(typeof(SceneService)))
            .Register("Other", new TypesInstaller(typeof(SceneService)));
        var factory = new SceneContextFactory(project.Container, catalog);

        var context = factory.Create(new Scene("Game", NullLogger.Instance));

        // ProjectTicker comes first because the project context is built before the factory runs;
        // the scene's two installers follow in the order they were registered.
        Assert.Equal("ProjectTicker,SceneTicker,SceneService", log.BuiltText);
        // Each context lists only its own tickables, so ProjectTicker does not turn up again in
        // the scene's list.
        Assert.IsType<ProjectTicker>(Assert.Single(project.Tickables));
        Assert.IsType<SceneTicker>(Assert.Single(context.Tickables));
        Assert.Same(project.Container.Resolve<ProjectTicker>(), ((SceneContext)context).Container.Resolve<SceneService>().Ticker);

        context.Dispose();

        // Disposal runs in reverse order of building. ProjectTicker is absent because it belongs
        // to the project context, which is still alive here.
        Assert.Equal("SceneService,SceneTicker", log.DisposedText);
    }

    [Fact]
    public void Scene_without_installers_gets_an_empty_context()
    {
        using var project = new ProjectContext([], NullLogger.Instance);
        var factory = new SceneContextFactory(project.Container, new SceneInstallerCatalog());

        // The name is not in the catalogue, which is no error: the context simply has nothing in
        // it.
        using var context = factory.Create(new Scene("Unlisted", NullLogger.Instance));

        Assert.Empty(context.Tickables);
    }

    [Fact]
    public void Failed_scene_start_disposes_what_was_already_built()
    {
        var log = new BuildLog();
        using var project = new ProjectContext([new LogInstaller(log)], NullLogger.Instance);
        // SceneTicker is listed before Broken, so it already exists when Broken's constructor
        // throws.
        var catalog = new SceneInstallerCatalog().Register("Game", new TypesInstaller(typeof(SceneTicker), typeof(Broken)));
        var factory = new SceneContextFactory(project.Container, catalog);

        Assert.Throws<CompositionException>(() => factory.Create(new Scene("Game", NullLogger.Instance)));

        // Create returned no context that the caller could dispose, so the cleanup has to happen
        // inside the failed call.
        Assert.Equal("SceneTicker", log.DisposedText);
    }

    [Fact]
    public void A_composition_in_steps_builds_in_the_order_of_a_whole_start_and_an_abandoned_one_disposes_what_it_built()
    {
        var log = new BuildLog();
        using var project = new ProjectContext([new LogInstaller(log), new TypesInstaller(typeof(ProjectTicker))], NullLogger.Instance);
        var catalog = new SceneInstallerCatalog()
            .Register("Game", new TypesInstaller(typeof(SceneService), typeof(SceneTicker), typeof(OtherService)));
        var factory = new SceneContextFactory(project.Container, catalog);
        using var whole = factory.Create(new Scene("Game", NullLogger.Instance));
        // The text is read before the list is cleared. It still starts with ProjectTicker, which
        // the stepped build does not construct again, hence the prefix added in the comparison
        // below.
        var wholeOrder = log.BuiltText;
        log.Built.Clear();

        var composition = factory.Begin(new Scene("Game", NullLogger.Instance));
        // Starts at one because the last Step, which returns true, never enters the loop body:
        // three bindings give three passes, and 3 + 1 = 4.
        var steps = 1;
        while (!composition.Step(static () => true))
        {
            // The context is not handed out while bindings are still waiting to be built.
            Assert.Null(composition.Context);
            steps++;
        }

        Assert.Equal(wholeOrder, "ProjectTicker," + log.BuiltText);
        // One step per scene binding, then the one that finds none left.
        Assert.Equal(4, steps);
        Assert.IsType<SceneTicker>(Assert.Single(composition.Context!.Tickables));
        log.Built.Clear();

        var abandoned = factory.Begin(new Scene("Game", NullLogger.Instance));
        // One step builds just the first binding, SceneService. Nothing else has been disposed so
        // far, as the whole context lives until the test ends, so both logs must hold that one
        // name.
        Assert.False(abandoned.Step(static () => true));
        abandoned.Dispose();

        Assert.Equal("SceneService", log.BuiltText);
        Assert.Equal("SceneService", log.DisposedText);
    }

    [Fact]
    public void Catalogue_refuses_a_scene_registered_twice()
    {
        var catalog = new SceneInstallerCatalog().Register("Game");

        // The first registration had no installers, yet it still takes the name.
        Assert.Throws<InvalidOperationException>(() => catalog.Register("Game"));
    }

    private sealed class LogInstaller(BuildLog log) : IInstaller
    {
        public void InstallBindings(DiContainer container) => container.BindInstance(log);
    }

    private sealed class TypesInstaller(params Type[] types) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            foreach (var type in types)
            {
                container.SelfBind(type);
            }
        }
    }

    /// <summary>
    /// Writes the object's name to the shared log on construction and on Dispose. GetType gives the
    /// runtime class even inside the base constructor, so derived classes need no code for it.
    /// </summary>
    private abstract class Tracked : IDisposable
    {
        private readonly BuildLog _log;

        protected Tracked(BuildLog log)
        {
            _log = log;
            log.Built.Add(GetType().Name);
        }

        public void Dispose() => _log.Disposed.Add(GetType().Name);
    }

    private sealed class ProjectTicker(BuildLog log) : Tracked(log), ITickable
    {
        public void Tick()
        {
        }
    }

    private sealed class SceneTicker(BuildLog log) : Tracked(log), ITickable
    {
        public void Tick()
        {
        }
    }

    /// <summary>
    /// Both arguments come from the project container, which shows that a scene object can depend
    /// on objects of the parent.
    /// </summary>
    private sealed class SceneService(BuildLog log, ProjectTicker ticker) : Tracked(log)
    {
        public ProjectTicker Ticker { get; } = ticker;
    }

    /// <summary>
    /// Needs SceneService, which is bound before it in the stepped test, so its own step has only
    /// this object left to build.
    /// </summary>
    private sealed class OtherService(BuildLog log, SceneService service) : Tracked(log)
    {
        public SceneService Service { get; } = service;
    }

    private sealed class Broken
    {
        public Broken() => throw new InvalidOperationException("broken");
    }
}
