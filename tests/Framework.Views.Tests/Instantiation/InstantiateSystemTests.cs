/*
 * Checks how InstantiateSystem creates objects from layouts, places them under a parent, registers
 * their views by id and announces them on InstantiateCallback. Most tests subscribe to that
 * callback before creating anything, so the published objects show exactly what was made. Failing
 * calls must announce nothing. Asynchronous tests start work through OnLoop and then step the
 * host, because the continuations run in its frames.
 */
using MZ.Instantiation;
using MZ.Tests.Fakes;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;
using R3;

namespace MZ.Tests.Instantiation;

public sealed class InstantiateSystemTests
{
    [Fact]
    public void Get_or_create_returns_the_registered_view_and_creates_and_announces_one_object_per_id()
    {
        using var fixture = new ViewsFixture();
        var list = fixture.AddList<TestListView>();
        var published = new List<GameObject>();
        using var subscription = fixture.Instantiate.InstantiateCallback.Subscribe(published.Add);
        var id = Guid.NewGuid();

        var first = fixture.Instantiate.InstantiateContainer(list, id);
        // The id is already registered, so this returns the stored view; the single published
        // object below proves that nothing new was built.
        var again = fixture.Instantiate.InstantiateContainer(list, id);

        Assert.Same(first, again);
        // The label comes from the component data in the item layout.
        Assert.Equal("fresh", first.Label);
        Assert.Same(list.Container, first.GameObject.Parent);
        Assert.Same(first.GameObject, Assert.Single(published));
        Assert.True(first.GameObject.ActiveInHierarchy);

        list.Destroy(id);
        // Destroys are deferred to the end of a frame. Without this step the first view would not
        // yet be destroyed and could still count among the container's children.
        fixture.Host.Step();
        var fresh = fixture.Instantiate.InstantiateContainer(list, id);

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, fresh);
        Assert.Single(list.Container!.Children);
    }

    [Fact]
    public void A_template_without_the_view_component_fails_with_its_name_and_leaves_nothing_behind()
    {
        using var fixture = new ViewsFixture();
        var list = fixture.AddList<TestNamedListView>(ViewsFixture.PlainLayout);
        var published = 0;
        using var subscription = fixture.Instantiate.InstantiateCallback.Subscribe(_ => published++);

        var error = Assert.Throws<MissingViewComponentException>(() => fixture.Instantiate.InstantiateContainer(list, "a"));
        // The overload with an explicit template must fail in the same way as the one using the
        // list's own prefab.
        var custom = Assert.Throws<MissingViewComponentException>(
            () => fixture.Instantiate.InstantiateContainer(list, ViewsFixture.PlainLayout, "a"));

        Assert.Equal("Unable to get component 'TestItemView' in template 'Prefabs/Plain'", error.Message);
        Assert.Equal(ViewsFixture.PlainLayout, custom.Template);
        // No frame has run since the failures, so the rejected objects must leave the container at
        // once and not through a later flush.
        Assert.Empty(list.Container!.Children);
        Assert.Empty(list.GetViews());
        Assert.Equal(0, published);
    }

    [Fact]
    public void A_custom_template_may_carry_the_view_below_its_root()
    {
        using var fixture = new ViewsFixture();
        var list = fixture.AddList<TestNamedListView>();

        // The template argument replaces the list's own prefab. Its root, Holder, has no view, so
        // the one on the Item child is registered, and that child's parent is Holder, not the
        // list's container.
        var view = fixture.Instantiate.InstantiateContainer(list, ViewsFixture.NestedLayout, "a");

        Assert.Equal("Item", view.Name);
        Assert.Equal("Holder", view.GameObject.Parent!.Name);
        Assert.Same(view, list.GetView("a"));
    }

    /// <summary>
    /// A null and an empty prefab are refused alike. The third case has a prefab but no parent,
    /// which gives the other message.
    /// </summary>
    [Theory]
    [InlineData(null, true, "Unable to instantiate Null-object")]
    [InlineData("", true, "Unable to instantiate Null-object")]
    [InlineData(ViewsFixture.ItemLayout, false, "Unable to instantiate to Null-container")]
    public void A_container_without_template_or_parent_is_refused(string? prefab, bool hasParent, string message)
    {
        using var fixture = new ViewsFixture();
        var view = new BareContainer(prefab, hasParent ? new GameObject("Parent") : null);

        var error = Assert.Throws<ArgumentException>(() => fixture.Instantiate.Instantiate(view));
        // The template is passed explicitly here, so the container's missing prefab does not
        // matter and only a missing parent still fails.
        var custom = Record.Exception(() => fixture.Instantiate.InstantiateContainer(new BareList(view), ViewsFixture.ItemLayout, "a"));

        Assert.StartsWith(message, error.Message);
        Assert.Equal(hasParent, custom is null);
    }

    [Fact]
    public async Task An_asynchronous_creation_finishes_on_the_loop_under_its_parent()
    {
        using var fixture = new ViewsFixture();
        var parent = new GameObject("Parent");
        fixture.Scene.AddRoot(parent);
        var published = new List<GameObject>();
        using var subscription = fixture.Instantiate.InstantiateCallback.Subscribe(published.Add);
        // The hold must come before the load starts, or the load would complete immediately.
        fixture.Store.Hold(ViewsFixture.ItemLayout);

        var task = fixture.OnLoop(() => fixture.Instantiate.InstantiateAsync(ViewsFixture.ItemLayout, parent));
        // Frames alone do not finish the task while the store is holding the text.
        fixture.Host.RunFrames(2);
        Assert.False(task.IsCompleted);
        fixture.Store.Release(ViewsFixture.ItemLayout);
        // Releasing completes the load, but the rest of the creation is queued on the loop's
        // context. A completed task here would mean that objects were being built inside the
        // store's call.
        Assert.False(task.IsCompleted);

        Assert.True(fixture.Host.RunUntil(() => task.IsCompleted, 3));
        var instance = await task;
        Assert.Same(parent, instance!.Parent);
        Assert.Same(instance, Assert.Single(published));
    }

    [Fact]
    public async Task Asynchronous_creations_of_missing_layouts_fail_or_yield_nothing()
    {
        using var fixture = new ViewsFixture();
        var published = 0;
        using var subscription = fixture.Instantiate.InstantiateCallback.Subscribe(_ => published++);
        var results = new List<GameObject?>();
        var completed = false;

        // The three calls report absence differently: the task for a missing layout faults, an
        // empty path gives null, and the observable emits null and then completes.
        var failed = fixture.OnLoop(() => fixture.Instantiate.InstantiateAsync("Prefabs/Missing", null));
        var empty = fixture.OnLoop(() => fixture.Instantiate.InstantiateAsync(string.Empty, null));
        // The subscription is also made inside OnLoop. The completion callback ignores its result,
        // so the flag only says that the stream ended.
        using var stream = fixture.OnLoop(() => fixture.Instantiate.InstantiateAsync("Prefabs/Missing")
            .Subscribe(results.Add, _ => completed = true));
        fixture.Host.RunFrames(2);

        // The task's exception is an AggregateException, so the layout error is its inner one;
        // reading it this way does not rethrow.
        Assert.Contains("Prefabs/Missing", Assert.IsType<LayoutException>(failed.Exception?.InnerException).Message);
        Assert.Null(await empty);
        Assert.Equal([null], results);
        Assert.True(completed);
        Assert.Equal(0, published);
        Assert.Contains(fixture.Logger.Lines, line => line.Message.Contains("Prefabs/Missing", StringComparison.Ordinal));
    }

    /// <summary>
    /// Supplies only a prefab and a parent, so either can be left out without building a component.
    /// </summary>
    private sealed class BareContainer(string? prefab, GameObject? container) : ISceneContainerView
    {
        public string? Prefab => prefab;

        public GameObject? Container => container;
    }

    /// <summary>
    /// Dictionary-backed list that takes its prefab and parent from the inner container. Destroy
    /// only forgets the id, and the mark and sweep methods are empty because no test here redraws
    /// this list.
    /// </summary>
    private sealed class BareList(BareContainer inner) : IDynamicContainerView<TestItemView, string>, ISceneContainerView
    {
        private readonly Dictionary<string, TestItemView> _views = [];

        public string? Prefab => inner.Prefab;

        public GameObject? Container => inner.Container;

        public void Register(string id, TestItemView view) => _views[id] = view;

        public TestItemView? GetView(string id) => _views.GetValueOrDefault(id);

        public IReadOnlyList<TestItemView> GetViews() => [.. _views.Values];

        public void Clear() => _views.Clear();

        public void Destroy(string id) => _views.Remove(id);

        public void DestroyAllMarkedForRemove()
        {
        }

        public void MarkAllForRemove()
        {
        }
    }
}
