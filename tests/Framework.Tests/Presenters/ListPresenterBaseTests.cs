/*
 * Checks how a list presenter keeps one view per model in each container. Models arrive through
 * add and remove streams, through a default set or by direct calls, and the fakes record which
 * views were created, drawn and destroyed. Adding a known model redraws its views, and removing it
 * destroys them, so a later add starts afresh. The nested Fixture wires the presenter to its
 * fakes, and TestListPresenter exposes the protected handlers and logs the hooks.
 */
using MZ.Diagnostics;
using MZ.Framework.Tests.Fakes;
using MZ.Instantiation;
using MZ.Presenters;
using R3;

namespace MZ.Framework.Tests.Presenters;

public sealed class ListPresenterBaseTests
{
    [Fact]
    public void Adding_a_model_again_redraws_it_in_every_container_without_new_views()
    {
        var fixture = new Fixture("first", "second");

        fixture.Adds.OnNext("ann");
        fixture.Adds.OnNext("ann");

        Assert.Equal(2, fixture.Instantiate.Created.Count);
        // Both views were drawn twice, while the spawn hook below ran once per container.
        Assert.All(fixture.Instantiate.Created, item => Assert.Equal(["ann", "ann"], item.Presented));
        Assert.Equal(["first:ann", "second:ann"], fixture.Presenter.Spawned);
    }

    [Fact]
    public void A_template_without_the_item_component_fails_with_its_name_after_the_other_containers_got_views()
    {
        var fixture = new Fixture("broken", "second");

        var error = Assert.Throws<MissingViewComponentException>(() => fixture.Presenter.Add("ann"));

        Assert.Contains("'broken'", error.Message);
        Assert.Contains(nameof(FakeListItem), error.Message);
        // The failure in the first container must not keep the second from getting its view, so
        // the error may surface only once the remaining container has been served.
        Assert.Equal("second", Assert.Single(fixture.Instantiate.Created).Container);

        // The view made before the failure must still be tracked under its model, or it could not
        // be destroyed here.
        fixture.Presenter.Remove("ann");
        Assert.Equal(1, fixture.Instantiate.Created[0].Destroyed);
    }

    [Fact]
    public void Removing_destroys_the_view_in_every_container_once_and_a_later_add_spawns_fresh_views()
    {
        var fixture = new Fixture("first", "second");
        fixture.Adds.OnNext("ann");

        fixture.Removes.OnNext("ann");
        // Removing a model that is already gone does nothing: the destroy counts stay at 1.
        fixture.Removes.OnNext("ann");
        fixture.Adds.OnNext("ann");

        // The first two entries are the old views, one per container, and the last two are the
        // fresh ones from the second add.
        Assert.Equal([1, 1, 0, 0], fixture.Instantiate.Created.Select(item => item.Destroyed));
        Assert.Equal(["first:ann", "second:ann"], fixture.Presenter.PreDestroyed);
    }

    [Fact]
    public void Disposing_releases_the_stream_subscriptions()
    {
        var fixture = new Fixture("first");

        fixture.Presenter.Dispose();
        fixture.Adds.OnNext("ann");

        Assert.Empty(fixture.Instantiate.Created);
    }

    [Fact]
    public void Default_models_are_added_in_order_and_a_second_default_set_is_logged()
    {
        var fixture = new Fixture(["ann", "bob"], "first");

        // "ann" is already present and is just redrawn, while "cid" gets a new view. The repeated
        // call is logged, not refused.
        fixture.Presenter.SetDefaultCollection(["ann", "cid"]);

        Assert.Equal(["first:ann", "first:bob", "first:cid"], fixture.Presenter.Spawned);
        Assert.Equal(["ann", "ann"], fixture.Instantiate.Created[0].Presented);
        var line = Assert.Single(fixture.Logger.Lines);
        Assert.Equal((MzLogLevel.Info, "Default model with type 'String' for view 'FakeListItem' already set."), (line.Level, line.Message));
    }

    private sealed class Fixture
    {
        public Fixture(params string[] prefabs)
            : this(null, prefabs)
        {
        }

        /// <summary>
        /// Property initializers run before the constructor body, so the fakes and both subjects
        /// already exist when the presenter receives them.
        /// </summary>
        public Fixture(string[]? defaults, params string[] prefabs)
        {
            Presenter = new TestListPresenter(
                new ModelNamePresenter(),
                prefabs.Select(prefab => (IListContainerView)new FakeListContainer(prefab)).ToArray(),
                Instantiate,
                Logger,
                Adds,
                Removes,
                defaults);
        }

        public FakeInstantiateSystem Instantiate { get; } = new();

        public RecordingLogger Logger { get; } = new();

        public Subject<string> Adds { get; } = new();

        public Subject<string> Removes { get; } = new();

        public TestListPresenter Presenter { get; }
    }

    private sealed class ModelNamePresenter : IViewPresenter<FakeListItem, string>
    {
        public void Present(FakeListItem view, string model) => view.Presented.Add(model);
    }

    private sealed class TestListPresenter(
        IViewPresenter<FakeListItem, string> viewPresenter,
        IListContainerView[] containers,
        IInstantiateSystem instantiateSystem,
        IMzLogger logger,
        Observable<string> adds,
        Observable<string> removes,
        IEnumerable<string>? defaults)
        : ListPresenterBase<FakeListItem, string>(viewPresenter, containers, instantiateSystem, logger, adds, removes, defaults)
    {
        public List<string> Spawned { get; } = new();

        public List<string> PreDestroyed { get; } = new();

        /// <summary>
        /// Calls the handler directly rather than through a stream, so an exception comes straight
        /// back to the test.
        /// </summary>
        public void Add(string model) => HandleAdd(model);

        public void Remove(string model) => HandleRemove(model);

        /// <summary>
        /// Runs for a newly spawned view, not for a redraw, which lets the log tell the two apart.
        /// </summary>
        protected override void PostSpawn(FakeListItem view, string model) => Spawned.Add(view.Container + ":" + model);

        protected override void PreDestroy(FakeListItem view, string model) => PreDestroyed.Add(view.Container + ":" + model);
    }
}
