/*
 * Checks how DiContainer reports failed composition and misuse of its life cycle. Most tests bind
 * small private classes whose constructors ask for one another, call Start and compare the text of
 * the CompositionException. An arrow to the left runs from the class that lacks something back to
 * the one that asked for it, while a cycle is written in the order of resolution. Calls made at
 * the wrong time give InvalidOperationException or ObjectDisposedException instead, and
 * Assert.Throws accepts only the exact type.
 */
using Pellorium.Engine.Composition;

namespace Pellorium.Engine.Tests.Composition;

public sealed class DiContainerErrorTests
{
    private interface IFoo;

    [Fact]
    public void Missing_binding_names_the_type_and_the_chain_that_needed_it()
    {
        var container = new DiContainer();
        container.SelfBind<Baz>();
        // Start does not build a lazy binding by itself, so Bar is constructed only because Baz
        // asks for it, which puts Baz at the end of the chain.
        container.SelfBind<Bar>(lazy: true);

        var error = Assert.Throws<CompositionException>(container.Start);

        Assert.Equal("Unable to resolve IFoo for Bar <- Baz", error.Message);
    }

    [Fact]
    public void Missing_binding_chain_runs_through_the_parent()
    {
        var parent = new DiContainer();
        parent.SelfBind<Bar>(lazy: true);
        // This succeeds although nothing binds IFoo, because the lazy Bar is not built until the
        // child's Baz needs it.
        parent.Start();
        var child = new DiContainer(parent, null);
        child.SelfBind<Baz>();

        var error = Assert.Throws<CompositionException>(child.Start);

        Assert.Equal("Unable to resolve IFoo for Bar <- Baz", error.Message);
    }

    [Fact]
    public void Cycle_is_reported_with_its_chain()
    {
        var container = new DiContainer();
        container.SelfBind<CycleA>();
        container.SelfBind<CycleB>();

        // CycleA is bound first, so the chain opens with it and closes when CycleB asks for it
        // again.
        var error = Assert.Throws<CompositionException>(container.Start);

        Assert.Equal("Circular dependency: CycleA -> CycleB -> CycleA", error.Message);
    }

    [Fact]
    public void Throwing_constructor_is_wrapped_naming_the_type_and_who_needed_it()
    {
        var container = new DiContainer();
        container.SelfBind<NeedsThrowing>();
        container.SelfBind<Throwing>(lazy: true);

        var error = Assert.Throws<CompositionException>(container.Start);

        Assert.StartsWith("Constructor of Throwing threw InvalidOperationException: broken (needed by NeedsThrowing)", error.Message);
        Assert.IsType<InvalidOperationException>(error.InnerException);
        // A container whose Start failed does not serve what it was given: Resolve throws as it
        // does before a start.
        Assert.Throws<InvalidOperationException>(() => container.Resolve<NeedsThrowing>());
    }

    [Fact]
    public void Child_cannot_start_before_its_parent()
    {
        var parent = new DiContainer();
        var child = new DiContainer(parent, null);

        Assert.Throws<InvalidOperationException>(child.Start);

        // The refused Start leaves the child usable, so the same object can start once its parent
        // runs.
        parent.Start();
        child.Start();
        Assert.True(child.IsStarted);
    }

    [Fact]
    public void Container_refuses_bindings_after_start_and_resolving_before_start_or_after_dispose()
    {
        var container = new DiContainer();
        container.SelfBind<Leaf>();
        Assert.Throws<InvalidOperationException>(() => container.Resolve<Leaf>());

        container.Start();
        // Gen<long> has not been bound before, so the refusal comes from the started state and not
        // from a duplicate.
        Assert.Throws<InvalidOperationException>(() => container.SelfBind<Gen<long>>());
        var child = new DiContainer(container, null);
        child.Start();
        // Only the parent is disposed; the child must refuse as well, although its own Dispose was
        // not called.
        container.Dispose();

        Assert.Throws<ObjectDisposedException>(() => container.Resolve<Leaf>());
        Assert.Throws<ObjectDisposedException>(() => child.Resolve<Leaf>());
    }

    [Fact]
    public void Generic_types_are_named_readably()
    {
        var container = new DiContainer();
        container.SelfBind<Gen<IFoo>>();

        var error = Assert.Throws<CompositionException>(container.Start);

        Assert.Equal("Unable to resolve IFoo for Gen<IFoo>", error.Message);
    }

    private sealed class Bar(IFoo foo)
    {
        public IFoo Foo { get; } = foo;
    }

    private sealed class Baz(Bar bar)
    {
        public Bar Bar { get; } = bar;
    }

    private sealed class CycleA(CycleB b)
    {
        public CycleB B { get; } = b;
    }

    private sealed class CycleB(CycleA a)
    {
        public CycleA A { get; } = a;
    }

    private sealed class Throwing
    {
        public Throwing() => throw new InvalidOperationException("broken");
    }

    private sealed class NeedsThrowing(Throwing throwing)
    {
        public Throwing Throwing { get; } = throwing;
    }

    private sealed class Leaf;

    private sealed class Gen<T>
    {
        public Gen()
        {
        }

        /// <summary>
        /// The attribute decides between two public constructors; with T as IFoo it makes the
        /// unbound IFoo a required dependency.
        /// </summary>
        [InjectConstructor]
        public Gen(T value) => Value = value;

        public T? Value { get; }
    }
}
