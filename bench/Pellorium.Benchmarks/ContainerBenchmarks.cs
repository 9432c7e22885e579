/*
 * Generates a list of closed generic types, binds them through an installer and times building the
 * resulting object graph. Setup prepares the catalog, a project context and a factory, then builds
 * one context to prove the graph is complete. The warm benchmark goes on using that project and
 * factory, while the cold one shares only the catalog and the scene. Both dispose what they build
 * inside the measured method, so teardown counts towards the result.
 */
using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Benchmarks;

/// <summary>
/// Builds and disposes a scene context of 500 eager bindings: 10 hubs, 489 services closed over distinct type
/// arguments (each taking two hubs and a project-level clock, and disposable), and one registry taking every service
/// as an array. "Warm" reuses the project container, as every scene load after the first does; "Cold" also builds a
/// fresh project container, so every construction plan is worked out again.
/// </summary>
[MemoryDiagnoser]
public class ContainerBenchmarks
{
    private const int HubCount = 10;
    private const int ServiceCount = 489;

    /// <summary>
    /// Ten entries, one for each decimal digit, because Setup uses the digits of a service's number
    /// as indexes here.
    /// </summary>
    private static readonly Type[] TypeArguments =
    [
        typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int),
        typeof(uint), typeof(long), typeof(ulong), typeof(float), typeof(double),
    ];

    private readonly Scene _scene = new("Bench", NullLogger.Instance);
    private SceneInstallerCatalog _catalog = null!;
    private ProjectContext _project = null!;
    private SceneContextFactory _factory = null!;

    [GlobalSetup]
    public void Setup()
    {
        var types = new List<Type>(HubCount + ServiceCount + 1);
        foreach (var argument in TypeArguments)
        {
            types.Add(typeof(Hub<>).MakeGenericType(argument));
        }

        for (var i = 0; i < ServiceCount; i++)
        {
            // The three digits of i pick the arguments, so no two services share a type: 257 gives
            // short, uint, ulong. The third argument only makes the type distinct; no constructor
            // parameter uses it.
            var a = TypeArguments[i / 100];
            var b = TypeArguments[i / 10 % 10];
            var c = TypeArguments[i % 10];
            types.Add(typeof(Service<,,>).MakeGenericType(a, b, c));
        }

        types.Add(typeof(Registry));
        _catalog = new SceneInstallerCatalog().Register(_scene.Name, new TypeListInstaller(types));
        _project = CreateProject();
        _factory = new SceneContextFactory(_project.Container, _catalog);
        // Fails the run before anything is measured if the registry's array misses a service,
        // since a smaller graph would give flattering times.
        using var check = _factory.Create(_scene);
        var registry = ((SceneContext)check).Container.Resolve<Registry>();
        if (registry.Services.Length != ServiceCount)
        {
            throw new InvalidOperationException($"Expected {ServiceCount} services, got {registry.Services.Length}");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _project.Dispose();

    [Benchmark(Baseline = true)]
    public int BuildSceneContextWarm()
    {
        using var context = _factory.Create(_scene);
        // Returning a value read from the context gives BenchmarkDotNet a result to consume.
        return context.Tickables.Count;
    }

    [Benchmark]
    public int BuildSceneContextCold()
    {
        using var project = CreateProject();
        // Declared after the project, so it is disposed first, while the project container it was
        // built on is still alive.
        using var context = new SceneContextFactory(project.Container, _catalog).Create(_scene);
        return context.Tickables.Count;
    }

    /// <summary>
    /// The clock is bound here and not in the scene's list, so hubs and services must get it from
    /// the project container.
    /// </summary>
    private static ProjectContext CreateProject() =>
        new([new TypeListInstaller([typeof(ProjectClock)])], NullLogger.Instance);

    public interface IService
    {
        int Id { get; }
    }

    public sealed class ProjectClock
    {
        public int Frame { get; set; }
    }

    public sealed class Hub<T>(ProjectClock clock)
    {
        public ProjectClock Clock { get; } = clock;
    }

    public sealed class Service<TA, TB, TC>(Hub<TA> first, Hub<TB> second, ProjectClock clock) : IService, IDisposable
    {
        /// <summary>
        /// Reads all three dependencies, so a null one would fail during construction.
        /// </summary>
        public int Id { get; } = first.GetHashCode() ^ second.GetHashCode() ^ clock.Frame;

        /// <summary>
        /// Empty on purpose: being disposable is what gives the context 489 objects to dispose.
        /// </summary>
        public void Dispose()
        {
        }
    }

    public sealed class Registry(IService[] services)
    {
        public IService[] Services { get; } = services;
    }

    /// <summary>
    /// Binds in list order: hubs, then services, then the registry.
    /// </summary>
    private sealed class TypeListInstaller(IReadOnlyList<Type> types) : IInstaller
    {
        public void InstallBindings(DiContainer container)
        {
            foreach (var type in types)
            {
                container.SelfBind(type);
            }
        }
    }
}
