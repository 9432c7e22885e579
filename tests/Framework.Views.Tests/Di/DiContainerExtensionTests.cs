/*
 * Checks how the records of a DiContainerConfig become bindings once BindConfig hands them to a
 * DiContainer. The tests bind first, then call Start, then resolve. The nested classes are probes:
 * their constructors write a name into a shared ConstructionLog, which makes the order of
 * construction visible.
 */
using MZ.Di;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace MZ.Tests.Di;

public sealed class DiContainerExtensionTests
{
    [Fact]
    public void Config_records_are_built_in_list_order_and_shared_across_contracts()
    {
        var log = new ConstructionLog();
        var container = new DiContainer();
        container.BindInstance(log);
        container.BindConfig(new DiContainerConfig().SelfBind<Second>().SelfBind<First>().SelfBind<Unused>(lazy: true));

        container.Start();

        // The order follows the config, where Second precedes First. Unused is lazy and nobody
        // resolves it, so its constructor never logs.
        Assert.Equal(["Second", "First"], log.Names);
        // One SelfBind record answers for the class and for its interface with the same object.
        Assert.Same(container.Resolve<IFirst>(), container.Resolve<First>());
    }

    [Fact]
    public void Empty_config_binds_nothing()
    {
        var container = new DiContainer();
        container.BindConfig(new DiContainerConfig());
        container.Start();

        Assert.Throws<CompositionException>(() => container.Resolve<First>());
    }

    [Fact]
    public void Scene_object_records_answer_with_every_component_including_inactive_ones()
    {
        var scene = new Scene("Test", NullLogger.Instance);
        var hidden = new GameObject("Hidden");
        // The object stays in the scene but inactive, so the expected count of 2 fails if the
        // search skips inactive objects.
        hidden.SetActive(false);
        hidden.AddComponent<MarkerView>();
        scene.AddRoot(new GameObject("Shown"));
        scene.Roots[0].AddComponent<MarkerView>();
        scene.AddRoot(hidden);

        // The parent container is started before the child that receives it is created.
        var project = new DiContainer();
        project.Start();
        var container = new DiContainer(project, scene);
        container.BindConfig(new DiContainerConfig().ViewBind<IMarkerView>());
        container.Start();

        Assert.Equal(2, container.ResolveAll<IMarkerView>().Length);
    }

    [Fact]
    public void A_record_asking_for_a_separate_instance_is_refused()
    {
        var container = new DiContainer();
        var config = new DiContainerConfig().SelfBind<First>(singleInstance: false);

        // The refusal comes from BindConfig itself, before any Start, and its message names the
        // offending type.
        var error = Assert.Throws<InvalidOperationException>(() => container.BindConfig(config));
        Assert.Contains(nameof(First), error.Message);
    }

    /// <summary>
    /// Bound as an instance, so the probes' constructors receive the same log that the test reads.
    /// </summary>
    public sealed class ConstructionLog
    {
        public List<string> Names { get; } = [];
    }

    public interface IFirst;

    public interface IMarkerView;

    public sealed class First : IFirst
    {
        public First(ConstructionLog log) => log.Names.Add("First");
    }

    public sealed class Second
    {
        public Second(ConstructionLog log) => log.Names.Add("Second");
    }

    public sealed class Unused
    {
        public Unused(ConstructionLog log) => log.Names.Add("Unused");
    }

    public sealed class MarkerView : Component, IMarkerView;
}
