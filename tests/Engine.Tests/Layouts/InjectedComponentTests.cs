/*
 * Checks that a component with constructor parameters can be built from a layout. RegisterInjected
 * only records the name and type; the instance comes from the activator given to the registry,
 * here DiContainer.Instantiate. The container must have its services bound and be started before
 * it builds anything.
 */
using Pellorium.Engine.Animation;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Layouts;

public sealed class InjectedComponentTests
{
    [Fact]
    public void A_layout_builds_an_injected_component_with_the_container_s_services_once_an_activator_is_set()
    {
        var registry = new ComponentRegistry().RegisterInjected<Fader>("Fader");
        var store = new FakeResourceStore().Add("Prefabs/A", "object: A\ncomponents: [ Fader ]\n");
        var layouts = new LayoutLibrary(store, registry);
        var tweens = new TweenManager(NullLogger.Instance);
        var container = new DiContainer();
        container.BindInstance(tweens);
        container.Start();

        // Registering and constructing the library succeed without an activator; only
        // instantiating needs one. The same library works after UseActivator, so the failed
        // attempt does not stick.
        var early = Assert.Throws<LayoutException>(() => layouts.Instantiate("Prefabs/A"));
        registry.UseActivator(container.Instantiate);
        var fader = Assert.IsType<Fader>(Assert.Single(layouts.Instantiate("Prefabs/A").Components));

        Assert.Contains("no container builds components yet", early.Message, StringComparison.Ordinal);
        Assert.Same(tweens, fader.Tweens);
    }

    [Fact]
    public void A_missing_service_names_the_component_and_the_service()
    {
        var container = new DiContainer();
        container.Start();

        // The container is called directly, without a layout around it, so its
        // CompositionException arrives unwrapped.
        var error = Assert.Throws<CompositionException>(() => container.Instantiate(typeof(Fader)));

        Assert.Contains(nameof(TweenManager), error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Fader), error.Message, StringComparison.Ordinal);
    }

    private sealed class Fader : Component
    {
        /// <summary>
        /// The only constructor needs a TweenManager, so Fader cannot be created without a
        /// container to supply it.
        /// </summary>
        public Fader(TweenManager tweens)
        {
            Tweens = tweens;
        }

        public TweenManager Tweens { get; }
    }
}
