/*
 * Checks ViewBind, which makes the components of a scene available through a container under an
 * interface. Each test gives a child container a started root as parent, binds IPanelView and
 * either starts the child or expects a refusal. Consumers take the view as an array, a single
 * value or an optional value, and that shape decides how many components the scene may hold.
 */
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Composition;

public sealed class DiContainerSceneObjectTests
{
    private interface IPanelView;

    private interface IOtherView;

    [Fact]
    public void View_contract_holds_every_component_including_inactive_and_only_that_contract()
    {
        var scene = new Scene("Test", NullLogger.Instance);
        var active = AddPanel(scene, "Active", active: true);
        var hidden = AddPanel(scene, "Hidden", active: false);
        var child = new DiContainer(StartedRoot(), scene);
        child.ViewBind<IPanelView>();
        child.SelfBind<PanelsConsumer>();
        child.Start();

        var consumer = child.Resolve<PanelsConsumer>();

        // Both panels arrive in the order their objects were added to the scene, and the inactive
        // one is not left out.
        Assert.Equal([active, hidden], consumer.Panels);
        Assert.Same(consumer.Panels[0], child.ResolveAll<IPanelView>()[0]);
        // PanelView implements IOtherView too, but a component is found only under a contract that
        // was passed to ViewBind.
        var error = Assert.Throws<CompositionException>(() => child.Resolve<IOtherView>());
        Assert.Contains("Unable to resolve IOtherView", error.Message);
    }

    /// <summary>
    /// Zero and two are the nearest counts on either side of the one component that a single value
    /// needs.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Single_view_needs_exactly_one_component(int count)
    {
        var scene = new Scene("Test", NullLogger.Instance);
        for (var i = 0; i < count; i++)
        {
            AddPanel(scene, $"Panel{i}", active: true);
        }

        var child = new DiContainer(StartedRoot(), scene);
        child.ViewBind<IPanelView>();
        child.SelfBind<SinglePanelConsumer>();

        // ViewBind accepts any of these counts; the error comes when Start builds the consumer
        // that asks for a single view.
        var error = Assert.Throws<CompositionException>(child.Start);

        Assert.Contains($"IPanelView is taken as a single value but the scene has {count} components", error.Message);
        Assert.Contains("for SinglePanelConsumer", error.Message);
    }

    [Fact]
    public void Single_view_with_a_default_accepts_a_scene_without_the_component()
    {
        var child = new DiContainer(StartedRoot(), new Scene("Empty", NullLogger.Instance));
        child.ViewBind<IPanelView>();
        child.SelfBind<OptionalPanelConsumer>();
        child.Start();

        // With no component in the scene, the parameter's default of null is used in place of the
        // error.
        Assert.Null(child.Resolve<OptionalPanelConsumer>().Panel);
    }

    [Fact]
    public void Scene_object_binding_needs_a_scene_and_is_made_once()
    {
        var sceneless = new DiContainer(StartedRoot(), null);
        var withScene = new DiContainer(StartedRoot(), new Scene("Test", NullLogger.Instance));
        withScene.ViewBind<IPanelView>();

        Assert.Throws<CompositionException>(() => sceneless.ViewBind<IPanelView>());
        // The contract was already bound above, so a second ViewBind for it is refused even before
        // Start.
        Assert.Throws<CompositionException>(() => withScene.ViewBind<IPanelView>());
    }

    /// <summary>
    /// A child container cannot start before its parent, so the root is started here, with no
    /// bindings of its own.
    /// </summary>
    private static DiContainer StartedRoot()
    {
        var root = new DiContainer();
        root.Start();
        return root;
    }

    private static PanelView AddPanel(Scene scene, string name, bool active)
    {
        var holder = new GameObject(name);
        var panel = holder.AddComponent<PanelView>();
        // The active state is set before the object joins the scene, so a hidden panel is already
        // inactive when it is added.
        holder.SetActive(active);
        scene.AddRoot(holder);
        return panel;
    }

    private sealed class PanelView : Component, IPanelView, IOtherView;

    private sealed class PanelsConsumer(IPanelView[] panels)
    {
        public IPanelView[] Panels { get; } = panels;
    }

    private sealed class SinglePanelConsumer(IPanelView panel)
    {
        public IPanelView Panel { get; } = panel;
    }

    private sealed class OptionalPanelConsumer(IPanelView? panel = null)
    {
        public IPanelView? Panel { get; } = panel;
    }
}
