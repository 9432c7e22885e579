/*
 * Checks how SceneObjectPool grows, reuses and guards the copies it makes from an item layout.
 * Build creates the pool under its own parent object in the fixture's scene and records each copy
 * passed to the initialiser. That callback numbers the copies in creation order, so a label tells
 * which copy was handed out.
 */
using MZ.Tests.Fakes;
using MZ.Ui;
using Pellorium.Engine.Objects;

namespace MZ.Tests.Ui;

public sealed class SceneObjectPoolTests
{
    /// <summary>
    /// Growth happens when a copy is requested and none is free. From 1, the fifth request passes 2
    /// and 4 and ends at 8. Starting at 0 must still grow, although doubling zero gives zero, and
    /// three requests end at 4.
    /// </summary>
    [Theory]
    [InlineData(2, "1,2,3,4", 4)]
    [InlineData(0, "1,2,3", 4)]
    [InlineData(1, "1,2,3,4,5", 8)]
    public void Taking_more_than_the_capacity_doubles_it_and_hands_out_the_new_copies_in_order(int capacity, string taken, int grownTo)
    {
        using var fixture = new ViewsFixture();
        var (pool, initialised) = Build(fixture, capacity);
        pool.CreateObjects();

        var labels = Enumerable.Range(0, taken.Split(',').Length).Select(_ => pool.GetObject().Label).ToArray();

        Assert.Equal(taken, string.Join(',', labels));
        Assert.Equal((grownTo, grownTo), (pool.Capacity, pool.Count));
        // The initialiser has run once for each copy, including those not yet handed out.
        Assert.Equal(grownTo, initialised.Count);
    }

    [Fact]
    public void Returned_and_freed_copies_are_handed_out_again_and_extra_copies_are_reachable()
    {
        using var fixture = new ViewsFixture();
        var (pool, _) = Build(fixture, 1);
        // CreateObjects has not been called here, so a pool must also supply copies on a first
        // request.
        var first = pool.GetObject();
        // A copy made this way joins the free ones without raising the capacity, which is why the
        // test ends with capacity 1 and count 2.
        var extra = pool.CreateObject();

        Assert.Same(extra, pool.GetObject());
        pool.ReturnObject(first);
        Assert.Same(first, pool.GetObject());

        // Both copies are in use at this point, and freeing them deactivates them without removing
        // them from the pool.
        pool.FreeObjects();
        Assert.False(first.GameObject.ActiveSelf || extra.GameObject.ActiveSelf);
        Assert.Equal((1, 2), (pool.Capacity, pool.Count));
    }

    [Fact]
    public void Copies_start_inactive_under_the_parent_and_a_foreign_instance_is_refused()
    {
        using var fixture = new ViewsFixture();
        var (pool, _) = Build(fixture, 2, out var parent);
        pool.CreateObjects();

        Assert.All(parent.Children, child => Assert.False(child.ActiveSelf));
        Assert.Equal(2, parent.Children.Count);
        // The view has the right type but was not made by this pool, so returning it must throw
        // instead of adding it to the free copies.
        var stranger = new GameObject("Stranger").AddComponent<TestItemView>();
        Assert.Throws<ArgumentException>(() => pool.ReturnObject(stranger));
        Assert.Throws<ArgumentOutOfRangeException>(() => Build(fixture, -1));
    }

    private static (SceneObjectPool<TestItemView> Pool, List<TestItemView> Initialised) Build(ViewsFixture fixture, int capacity) =>
        Build(fixture, capacity, out _);

    private static (SceneObjectPool<TestItemView> Pool, List<TestItemView> Initialised) Build(ViewsFixture fixture, int capacity, out GameObject parent)
    {
        parent = new GameObject("Pool");
        fixture.Scene.AddRoot(parent);
        var initialised = new List<TestItemView>();
        var pool = new SceneObjectPool<TestItemView>(capacity, ViewsFixture.ItemLayout, parent, view =>
        {
            initialised.Add(view);
            // The view is added to the list before it is labelled, so numbering starts at 1.
            view.Label = initialised.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }, fixture.Instantiate);
        return (pool, initialised);
    }
}
