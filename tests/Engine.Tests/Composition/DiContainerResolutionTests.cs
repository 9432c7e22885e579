/*
 * Checks what a started DiContainer hands out: shared instances, collections, defaults and the
 * choice of constructor. The tests bind private marker classes, start the parent before the child
 * where there are two containers, and then resolve. A single value is looked up in the child and
 * then in the parent, while a collection joins the bindings of both. Binding mistakes that concern
 * one class are thrown by SelfBind itself, whereas an ambiguous contract shows only when a single
 * value is asked for.
 */
using Pellorium.Engine.Composition;

namespace Pellorium.Engine.Tests.Composition;

public sealed class DiContainerResolutionTests
{
    private interface IHandler;

    private interface IBase;

    private interface IDerived : IBase;

    private interface IOther;

    [Fact]
    public void Self_binding_is_one_instance_under_the_class_and_every_interface()
    {
        var container = new DiContainer();
        container.SelfBind<Multi>();
        container.Start();

        var instance = container.Resolve<Multi>();

        Assert.Same(instance, container.Resolve<IDerived>());
        Assert.Same(instance, container.Resolve<IBase>());
        Assert.Same(instance, container.Resolve<IOther>());
        // Multi reaches IBase only by way of IDerived; a single entry shows that the inherited
        // interface is registered once.
        Assert.Single(container.ResolveAll<IBase>());
    }

    /// <summary>
    /// The constructor parameter shapes under test: array, read-only list and plain sequence, which
    /// must be filled with the same content in the same order.
    /// </summary>
    public static TheoryData<Type> CollectionShapes => new()
    {
        typeof(ArrayConsumer),
        typeof(ListConsumer),
        typeof(SequenceConsumer),
    };

    [Theory]
    [MemberData(nameof(CollectionShapes))]
    public void Collections_hold_the_child_bindings_first_then_the_parent_bindings_in_binding_order(Type consumerType)
    {
        var parent = new DiContainer();
        parent.SelfBind<HandlerA>();
        // Bound under the contract itself rather than by SelfBind, so the parent's part of the
        // collection mixes both kinds of binding.
        parent.BindInstance<IHandler>(new HandlerB());
        parent.Start();
        var child = new DiContainer(parent, null);
        child.SelfBind<HandlerC>();
        child.SelfBind<HandlerD>();
        // The consumers implement IConsumer and not IHandler, so binding one here adds nothing to
        // the collection it receives.
        child.SelfBind(consumerType);
        child.Start();

        var consumer = (IConsumer)child.Resolve(consumerType);

        // The child's C and D come first in the order they were bound, then the parent's A and B.
        Assert.Equal(["HandlerC", "HandlerD", "HandlerA", "HandlerB"], consumer.Handlers.Select(h => h.GetType().Name));
        // Index 2 is the parent's first handler; it must be the instance the parent hands out, not
        // a second one built for the child.
        Assert.Same(parent.Resolve<HandlerA>(), consumer.Handlers.ElementAt(2));
    }

    [Fact]
    public void Single_value_comes_from_the_child_before_the_parent_and_an_unbound_collection_is_empty()
    {
        var parent = new DiContainer();
        parent.SelfBind<HandlerA>();
        parent.Start();
        var child = new DiContainer(parent, null);
        child.BindInstance<IOther>(new Multi());
        child.Start();

        // The child binds no IHandler, so the lookup goes on to the parent.
        Assert.IsType<HandlerA>(child.Resolve<IHandler>());
        Assert.Empty(child.ResolveAll<IDerived>());
        // Lookup runs upward only: the IOther bound in the child is not visible from the parent.
        Assert.Throws<CompositionException>(() => parent.Resolve<IOther>());
    }

    [Fact]
    public void Two_bindings_of_a_contract_make_a_single_value_ambiguous()
    {
        var container = new DiContainer();
        container.SelfBind<HandlerA>();
        container.SelfBind<HandlerC>();
        // Two bindings of one contract are legal at this point, since ResolveAll and collection
        // parameters can use both; only the single Resolve below fails.
        container.Start();

        var error = Assert.Throws<CompositionException>(() => container.Resolve<IHandler>());

        Assert.Contains("IHandler has 2 bindings", error.Message);
    }

    [Fact]
    public void Unbound_optional_parameter_takes_its_default_and_marked_constructor_is_chosen()
    {
        var container = new DiContainer();
        container.SelfBind<WithOptional>();
        container.SelfBind<TwoConstructors>();
        container.Start();

        var optional = container.Resolve<WithOptional>();
        Assert.Null(optional.Handler);
        Assert.Equal(7, optional.Count);
        // Reflection reports a null default for a struct parameter declared with default, so this
        // case differs from the int, whose 7 is stored as a constant.
        Assert.Equal(default, optional.When);
        // The parameterless constructor would leave Optional null, so the shared instance proves
        // that the marked one ran.
        Assert.Same(optional, container.Resolve<TwoConstructors>().Optional);
    }

    [Fact]
    public void Binding_errors_name_the_class()
    {
        var container = new DiContainer();
        container.SelfBind<HandlerA>();

        // Both errors come from SelfBind, so the container is never started in this test.
        var duplicate = Assert.Throws<CompositionException>(() => container.SelfBind<HandlerA>());
        var ambiguousConstructor = Assert.Throws<CompositionException>(() => container.SelfBind<UnmarkedConstructors>());

        Assert.Contains("HandlerA is already bound", duplicate.Message);
        Assert.Contains("UnmarkedConstructors has 2 public constructors", ambiguousConstructor.Message);
    }

    private interface IConsumer
    {
        IEnumerable<IHandler> Handlers { get; }
    }

    private sealed class Multi : IDerived, IOther;

    private sealed class HandlerA : IHandler;

    private sealed class HandlerB : IHandler;

    private sealed class HandlerC : IHandler;

    private sealed class HandlerD : IHandler;

    private sealed class ArrayConsumer(IHandler[] handlers) : IConsumer
    {
        public IEnumerable<IHandler> Handlers { get; } = handlers;
    }

    private sealed class ListConsumer(IReadOnlyList<IHandler> handlers) : IConsumer
    {
        public IEnumerable<IHandler> Handlers { get; } = handlers;
    }

    private sealed class SequenceConsumer(IEnumerable<IHandler> handlers) : IConsumer
    {
        public IEnumerable<IHandler> Handlers { get; } = handlers;
    }

    private sealed class WithOptional(IHandler? handler = null, int count = 7, DateTimeOffset when = default)
    {
        public IHandler? Handler { get; } = handler;

        public int Count { get; } = count;

        public DateTimeOffset When { get; } = when;
    }

    private sealed class TwoConstructors
    {
        public TwoConstructors()
        {
        }

        [InjectConstructor]
        public TwoConstructors(WithOptional optional) => Optional = optional;

        public WithOptional? Optional { get; }
    }

    /// <summary>
    /// With two public constructors and no InjectConstructor on either, there is nothing to choose
    /// by, and binding fails.
    /// </summary>
    private sealed class UnmarkedConstructors
    {
        public UnmarkedConstructors()
        {
        }

        public UnmarkedConstructors(HandlerA handler) => _ = handler;
    }
}
