/*
 * Checks the redraw cycle of a list: mark all views, fetch or create a view for each wanted id and
 * clear its mark, then destroy what is still marked. Redraw performs that cycle with real views
 * from ViewsFixture, whose destruction finishes when the host steps. The other tests use FakeItem,
 * which counts its destructions, to check re-entrant changes and replacement without an engine.
 */
using MZ.Instantiation;
using MZ.Tests.Fakes;

namespace MZ.Tests.Instantiation;

public sealed class MarkAndSweepTests
{
    /// <summary>
    /// Each pair holds the ids before and after a redraw: some dropped, none changed, all dropped,
    /// new ones around a kept one, and a start from empty.
    /// </summary>
    public static TheoryData<string[], string[]> Redraws => new()
    {
        { ["a", "b", "c"], ["a", "c"] },
        { ["a", "b"], ["a", "b"] },
        { ["a", "b"], [] },
        { ["a"], ["b", "a", "c"] },
        { [], ["a"] },
    };

    [Theory]
    [MemberData(nameof(Redraws))]
    public void A_redraw_keeps_the_views_of_remaining_items_creates_new_ones_and_destroys_the_rest(string[] before, string[] after)
    {
        using var fixture = new ViewsFixture();
        var list = fixture.AddList<TestNamedListView>();
        Redraw(fixture, list, before);
        // The views are captured before the second redraw so that their identity can be compared
        // afterwards.
        var old = before.ToDictionary(id => id, id => list.GetView(id)!);

        Redraw(fixture, list, after);
        fixture.Host.Step();

        foreach (var (id, view) in old)
        {
            Assert.Equal(!after.Contains(id), view.IsDestroyed);
            // A kept id must return the very same view; a dropped id must no longer return the old
            // one.
            Assert.Equal(after.Contains(id), ReferenceEquals(view, list.GetView(id)));
        }

        // Both sides are sorted because the order of views is not part of this check.
        Assert.Equal(after.Order(), list.GetViews().Select(view => view.Label!).Order());
        Assert.Equal(after.Length, list.Container!.Children.Count);
    }

    [Fact]
    public void An_item_removed_and_added_again_gets_a_fresh_view()
    {
        using var fixture = new ViewsFixture();
        var list = fixture.AddList<TestNamedListView>();
        Redraw(fixture, list, ["a"]);
        var first = list.GetView("a");

        // No frame runs between the two redraws, so the swept view may still be awaiting its
        // deferred destroy when "a" is requested. It must not be handed out again.
        Redraw(fixture, list, []);
        Redraw(fixture, list, ["a"]);
        fixture.Host.Step();

        Assert.True(first!.IsDestroyed);
        Assert.False(list.GetView("a")!.IsDestroyed);
    }

    [Fact]
    public void Views_that_change_the_container_while_they_are_swept_do_not_break_the_sweep()
    {
        var list = new TestKeyedList();
        var a = new FakeItem();
        var b = new FakeItem();
        var c = new FakeItem();
        var replacement = new FakeItem();
        // Destroying a removes b during the sweep, and destroying c adds d. The sweep must cope
        // with both changes to the collection it is working through.
        a.OnDestroy = () => list.Destroy("b");
        c.OnDestroy = () => list.Register("d", replacement);
        list.Register("a", a);
        list.Register("b", b);
        list.Register("c", c);

        list.MarkAllForRemove();
        list.DestroyAllMarkedForRemove();

        // b is reached both by a's callback and by the sweep, yet is destroyed once. The
        // replacement arrived after marking, so it survives.
        Assert.Equal([1, 1, 1, 0], new[] { a, b, c, replacement }.Select(item => item.Destroyed));
        Assert.Same(replacement, Assert.Single(list.GetViews()));
    }

    [Fact]
    public void Registering_over_an_id_destroys_the_old_view_and_clear_destroys_all()
    {
        var list = new TestKeyedList();
        var old = new FakeItem();
        var current = new FakeItem();
        list.Register("a", old);
        list.Register("a", current);
        // Registering the same view again must not destroy it, which is why its count is still 0
        // below.
        list.Register("a", current);

        Assert.Equal((1, 0), (old.Destroyed, current.Destroyed));
        list.Clear();
        Assert.Equal(1, current.Destroyed);
        Assert.Empty(list.GetViews());
    }

    private static void Redraw(ViewsFixture fixture, TestNamedListView list, string[] ids)
    {
        list.MarkAllForRemove();
        foreach (var id in ids)
        {
            var view = fixture.Instantiate.InstantiateContainer(list, id);
            view.Label = id;
            // A view kept from the previous redraw still carries its mark; without this line the
            // sweep would destroy it.
            view.MarkToRemove = false;
        }

        list.DestroyAllMarkedForRemove();
    }

    private sealed class FakeItem : IRemovable, IDestroyable
    {
        public bool MarkToRemove { get; set; }

        public int Destroyed { get; private set; }

        public Action? OnDestroy { get; set; }

        public void SelfDestroy()
        {
            // Counted before the callback, so a nested destroy of the same item would show as a
            // second count.
            Destroyed++;
            OnDestroy?.Invoke();
        }
    }

    private sealed class TestKeyedList : DynamicInstantiateContainerViewBase<FakeItem>;
}
