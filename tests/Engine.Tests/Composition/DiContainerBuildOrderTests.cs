/*
 * Checks the order in which a DiContainer constructs its bindings and lists its tickables. The
 * small classes at the end derive from Logged, whose constructor adds the class name to a shared
 * BuildLog, so the log text is the build order. Each test binds classes, calls Start, which builds
 * the eager ones, and compares that text. Build order and tick order are separate rules and are
 * asserted separately.
 */
using Pellorium.Engine.Composition;
using Pellorium.Engine.Loop;

namespace Pellorium.Engine.Tests.Composition;

public sealed class DiContainerBuildOrderTests
{
    /// <summary>
    /// Empty contracts that group the classes below; what matters is which of them is registered
    /// first.
    /// </summary>
    private interface IFirst;

    private interface ISecond;

    [Fact]
    public void Eager_instances_follow_binding_order_with_dependencies_first()
    {
        var log = new BuildLog();
        var container = Root(log);
        container.SelfBind<Alpha>();
        container.SelfBind<Beta>();
        container.SelfBind<Gamma>();

        container.Start();

        // Alpha takes a Gamma, so Gamma is built first although it is bound last. It is not built
        // again when its own turn comes.
        Assert.Equal("Gamma,Alpha,Beta", log.BuiltText);
    }

    [Fact]
    public void Walk_visits_contracts_in_first_registration_order_then_bindings_in_binding_order()
    {
        var log = new BuildLog();
        var container = Root(log);
        container.SelfBind<FirstP>();
        container.SelfBind<SecondQ>();
        container.SelfBind<FirstR>();

        container.Start();

        // IFirst is named before ISecond, so every eager IFirst is built before SecondQ although R is bound after it.
        Assert.Equal("FirstP,FirstR,SecondQ", log.BuiltText);
    }

    /// <summary>
    /// A root goes through ITickable first: Ticker, Both, then Disposer preceded by the Helper it
    /// needs. A scene container goes through IDisposable first: Helper, Disposer, Both, then
    /// Ticker. Plain has neither contract and comes last in both.
    /// </summary>
    [Theory]
    [InlineData(true, "Helper,Disposer,Both,Ticker,Plain")]
    [InlineData(false, "Ticker,Both,Helper,Disposer,Plain")]
    public void Container_builds_its_own_contracts_first(bool sceneContainer, string expected)
    {
        var log = new BuildLog();
        var root = Root(log);
        var container = root;
        if (sceneContainer)
        {
            // The parent is started before the child is made, and the child's classes get their
            // BuildLog from it.
            root.Start();
            container = new DiContainer(root, null);
        }

        container.SelfBind<Plain>();
        container.SelfBind<Ticker>();
        container.SelfBind<Disposer>();
        container.SelfBind<Both>();
        container.SelfBind<Helper>();

        container.Start();

        Assert.Equal(expected, log.BuiltText);
        // Ticking follows binding order in both cases, even in the scene container, where Both is
        // built before Ticker.
        Assert.Equal(["Ticker", "Both"], container.Tickables.Select(t => t.GetType().Name));
    }

    [Fact]
    public void Lazy_binding_is_built_only_when_resolved_and_then_ticks_in_binding_order()
    {
        var log = new BuildLog();
        var container = Root(log);
        container.SelfBind<Ticker>(lazy: true);
        container.SelfBind<Both>();
        container.SelfBind<Plain>(lazy: true);

        container.Start();
        Assert.Equal("Both", log.BuiltText);

        // The first Resolve builds the lazy binding and the second returns the same instance, so
        // Ticker appears once in the log.
        var ticker = container.Resolve<Ticker>();
        Assert.Same(ticker, container.Resolve<Ticker>());

        Assert.Equal("Both,Ticker", log.BuiltText);
        // Ticker was built last but bound first, so it still ticks first. Plain was never resolved
        // and never built.
        Assert.Equal([typeof(Ticker), typeof(Both)], container.Tickables.Select(t => t.GetType()));
    }

    /// <summary>
    /// Binds the log as an instance, because the constructors of the test classes ask for it.
    /// </summary>
    private static DiContainer Root(BuildLog log)
    {
        var container = new DiContainer();
        container.BindInstance(log);
        return container;
    }

    private abstract class Logged
    {
        /// <summary>
        /// GetType gives the concrete class even inside a base constructor, so each subclass logs
        /// its own name without any code of its own.
        /// </summary>
        protected Logged(BuildLog log) => log.Built.Add(GetType().Name);
    }

    private sealed class Alpha(BuildLog log, Gamma gamma) : Logged(log)
    {
        public Gamma Gamma { get; } = gamma;
    }

    private sealed class Beta(BuildLog log) : Logged(log);

    private sealed class Gamma(BuildLog log) : Logged(log);

    private sealed class FirstP(BuildLog log) : Logged(log), IFirst;

    private sealed class SecondQ(BuildLog log) : Logged(log), ISecond;

    private sealed class FirstR(BuildLog log) : Logged(log), IFirst;

    private sealed class Plain(BuildLog log) : Logged(log);

    private sealed class Helper(BuildLog log) : Logged(log);

    private sealed class Ticker(BuildLog log) : Logged(log), ITickable
    {
        public void Tick()
        {
        }
    }

    /// <summary>
    /// Takes a Helper just to create a dependency, which pulls Helper forward in the build order.
    /// </summary>
    private sealed class Disposer(BuildLog log, Helper helper) : Logged(log), IDisposable
    {
        public Helper Helper { get; } = helper;

        public void Dispose()
        {
        }
    }

    /// <summary>
    /// Has both contracts, so it can be reached through either one but must be built once.
    /// </summary>
    private sealed class Both(BuildLog log) : Logged(log), ITickable, IDisposable
    {
        public void Tick()
        {
        }

        public void Dispose()
        {
        }
    }
}
