/*
 * Wires together what the view tests need. The store supplies layout texts, the registry maps the
 * component names in them to types, and InstantiateSystem creates objects through the layout
 * library. A test advances the world by stepping Host, whose loop calls the scene driver.
 * Asynchronous work should start through OnLoop so that those frames also run its continuations.
 */
using MZ.Components;
using MZ.Instantiation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Fakes;

/// <summary>A headless host driving one scene, with in-memory layouts and the real instantiation service.</summary>
internal sealed class ViewsFixture : IDisposable
{
    /// <summary>
    /// Item has the view on its root, Plain has no view at all, and Nested has it on a child
    /// object.
    /// </summary>
    public const string ItemLayout = "Prefabs/Item";
    public const string PlainLayout = "Prefabs/Plain";
    public const string NestedLayout = "Prefabs/Nested";

    public ViewsFixture()
    {
        Store.Add(ItemLayout, "object: Item\ncomponents:\n  - TestItemView: { label: fresh }\n")
            .Add(PlainLayout, "object: Plain\n")
            .Add(NestedLayout, "object: Holder\nchildren:\n  - layout: Prefabs/Item\n");
        UiComponents.Register(Registry);
        FrameworkViewComponents.Register(Registry);
        // Layout texts refer to components by these names, so a new test view used in a layout
        // must be registered here too.
        Registry.Register<TestItemView>(nameof(TestItemView))
            .Register<TestListView>(nameof(TestListView))
            .Register<TestNamedListView>(nameof(TestNamedListView))
            .Register<TestScreenView>(nameof(TestScreenView));
        // Property initializers run before the constructor body, so Store, Registry, Logger and
        // Host already exist here.
        Layouts = new LayoutLibrary(Store, Registry);
        Scene = new Scene("Test", NullLogger.Instance);
        Instantiate = new InstantiateSystem(Layouts, Store, Logger);
        var driver = new SceneDriver(Scene);
        // The driver branches on the phase, so it is added twice: Tick runs starts and updates,
        // EndOfFrame flushes destroys. Without the second, destroyed objects would stay pending
        // after a step.
        Host.Loop.Add(FramePhase.Tick, driver);
        Host.Loop.Add(FramePhase.EndOfFrame, driver);
    }

    public HeadlessHost Host { get; } = new();

    public FakeResourceStore Store { get; } = new();

    public ComponentRegistry Registry { get; } = new();

    public LayoutLibrary Layouts { get; }

    public Scene Scene { get; }

    public RecordingLogger Logger { get; } = new();

    public InstantiateSystem Instantiate { get; }

    /// <summary>A root object holding a list container whose items go under its "Content" child.</summary>
    public T AddList<T>(string? prefab = ItemLayout)
        where T : Component, new()
    {
        var root = new GameObject("List");
        var content = new GameObject("Content");
        content.SetParent(root);
        var list = root.AddComponent<T>();
        // A component type matching neither branch is added without a prefab or container.
        if (list is DynamicContainerViewBase<TestItemView, Guid> keyed)
        {
            (keyed.Prefab, keyed.Container) = (prefab, content);
        }
        else if (list is TestNamedListView named)
        {
            (named.Prefab, named.Container) = (prefab, content);
        }

        Scene.AddRoot(root);
        return list;
    }

    /// <summary>Starts work on the loop's context, so its continuations run in later frames.</summary>
    public T OnLoop<T>(Func<T> start)
    {
        // An await inside start captures the host's context, so its continuation waits for a
        // frame. The finally block gives the test thread its own context back even when start
        // throws.
        var previous = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(Host.Context);
        try
        {
            return start();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(previous);
        }
    }

    public void Dispose()
    {
        Instantiate.Dispose();
        Host.Dispose();
    }
}
