/*
 * Checks the lifecycle of scene objects: when callbacks run, in what order, and what activation,
 * moving and destruction do to them. `Make` builds a detached object with one `Probe`, and
 * `AddRoot` brings it to life in the scene. `RunUpdates` then stands for a frame's updates and
 * `FlushDestroys` for its end. The probes write to one shared log, so its order is the order of
 * the callbacks across objects.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Objects;

public sealed class ObjectTreeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the log and the scene start
    /// empty.
    /// </summary>
    private readonly List<string> _log = [];
    private readonly Scene _scene = new("Test", NullLogger.Instance);

    [Fact]
    public void Callbacks_run_awake_enable_then_start_before_the_first_update_and_disable_destroy_at_end_of_frame()
    {
        var parent = Make("P", out _);
        Make("C", out _, parent);

        _scene.AddRoot(parent);
        // Awake and enable run inside `AddRoot`, each object completing both before its child
        // begins.
        Assert.Equal(["awake:P", "enable:P", "awake:C", "enable:C"], _log);

        _scene.RunUpdates();
        _scene.RunUpdates();
        // `Destroy` on an object in a scene only marks it; the callbacks and the removal from
        // `Roots` wait for `FlushDestroys`.
        parent.Destroy();
        Assert.False(parent.IsDestroyed);
        _scene.FlushDestroys();

        // All pending starts run before the first update, and only once. Teardown goes the other
        // way round, child before parent, with every disable ahead of the first destroy.
        Assert.Equal(
            ["awake:P", "enable:P", "awake:C", "enable:C", "start:P", "start:C", "update:P", "update:C", "update:P", "update:C",
             "disable:C", "disable:P", "destroy:C", "destroy:P"],
            _log);
        Assert.True(parent.IsDestroyed);
        Assert.Empty(_scene.Roots);
    }

    [Fact]
    public void Dormant_objects_get_no_callbacks_until_attached()
    {
        var root = Make("R", out var probe);
        // The object was never attached, so it is destroyed at once, without a flush and without
        // callbacks.
        root.Destroy();
        var kept = Make("K", out _);
        kept.SetActive(false);

        _scene.AddRoot(kept);
        _scene.RunUpdates();

        Assert.True(root.IsDestroyed);
        Assert.Empty(_log);
        // An inactive object is not even awakened by `AddRoot`. Its first activation in the scene
        // runs awake and enable immediately.
        kept.SetActive(true);
        Assert.Equal(["awake:K", "enable:K"], _log);
        Assert.False(probe.IsActiveAndEnabled);
    }

    /// <summary>
    /// B is inactive in its own right, so switching the parent off and on must leave it alone.
    /// </summary>
    [Fact]
    public void Deactivating_a_parent_disables_the_subtree_and_reactivating_restores_only_active_children()
    {
        var parent = Make("P", out _);
        Make("A", out _, parent);
        var b = Make("B", out _, parent);
        b.SetActive(false);
        _scene.AddRoot(parent);
        _scene.RunUpdates();
        _log.Clear();

        parent.SetActive(false);
        _scene.RunUpdates();
        parent.SetActive(true);
        _scene.RunUpdates();

        // Disabling goes child first and enabling parent first. Neither awake nor start repeats,
        // and the `RunUpdates` call made while the parent was off adds nothing.
        Assert.Equal(["disable:A", "disable:P", "enable:P", "enable:A", "update:P", "update:A"], _log);
        Assert.False(b.ActiveInHierarchy);
        b.SetActive(true);
        // B had never been active in the scene, so its first activation still includes the awake.
        Assert.Equal(["awake:B", "enable:B"], _log[^2..]);
    }

    [Fact]
    public void A_component_removed_before_its_first_frame_never_starts()
    {
        var root = Make("R", out _);
        _scene.AddRoot(root);
        var late = new Probe(_log) { Id = "L" };
        // The root is already live, so awake and enable run inside this call, while start is left
        // for the next `RunUpdates`. Destroying the component before then has to cancel that
        // pending start.
        root.AddComponent(late);
        late.Destroy();
        _scene.FlushDestroys();
        _scene.RunUpdates();

        Assert.DoesNotContain("start:L", _log);
        Assert.DoesNotContain("update:L", _log);
        Assert.Equal(["awake:L", "enable:L", "disable:L", "destroy:L"], _log.Where(e => e.EndsWith(":L")));
        Assert.False(late.IsActiveAndEnabled);
    }

    [Fact]
    public void An_object_moved_out_of_the_scene_before_its_first_frame_does_not_start()
    {
        var root = Make("R", out _);
        _scene.AddRoot(root);
        var holder = new GameObject("Holder");
        // The holder is in no scene, so the move takes R out of it. R is disabled but not
        // destroyed, and its pending start is dropped.
        root.SetParent(holder);
        _scene.RunUpdates();

        Assert.Equal(["awake:R", "enable:R", "disable:R"], _log);
    }

    [Fact]
    public void Destroying_an_object_changes_the_structure_version()
    {
        var root = Make("R", out _);
        Make("C", out _, root);
        _scene.AddRoot(root);
        var before = _scene.StructureVersion;

        // The version is compared only after the flush, because that is when the child leaves the
        // tree.
        root.Find("C")!.Destroy();
        _scene.FlushDestroys();

        Assert.NotEqual(before, _scene.StructureVersion);
        Assert.Empty(root.Children);
    }

    /// <summary>
    /// The tree is R with children A (holding A1) and B (holding B1), followed by a second root S.
    /// B is inactive, which hides B1 as well although B1 itself is active.
    /// </summary>
    [Fact]
    public void Lookups_by_interface_follow_hierarchy_order_and_skip_inactive_objects_unless_asked()
    {
        var root = Make("R", out _);
        var a = Make("A", out _, root);
        Make("A1", out _, a);
        var b = Make("B", out _, root);
        b.SetActive(false);
        Make("B1", out _, b);
        _scene.AddRoot(root);
        _scene.AddRoot(Make("S", out _));

        Assert.Equal(["R", "A", "A1", "S"], _scene.GetComponents<IProbe>().Select(p => p.Id));
        Assert.Equal(["R", "A", "A1", "B", "B1", "S"], _scene.GetComponents<IProbe>(includeInactive: true).Select(p => p.Id));
        Assert.Null(b.GetComponentInChildren<IProbe>());
        // The search begins with the object itself, so B's own probe is found before the one on
        // B1.
        Assert.Equal("B", b.GetComponentInChildren<IProbe>(includeInactive: true)!.Id);

        // Moving B to the front takes its subtree along, so B1 now also comes before A.
        b.SetSiblingIndex(0);
        Assert.Equal(["R", "B", "B1", "A", "A1", "S"], _scene.GetComponents<IProbe>(includeInactive: true).Select(p => p.Id));
        Assert.Equal(0, b.SiblingIndex);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        var logger = new MemoryLogger();
        var scene = new Scene("Test", logger);
        var root = Make("R", out var first);
        // `Probe` logs before it invokes this hook, so "awake:R" is still recorded. R is enabled
        // afterwards despite the failed awake.
        first.OnAwake = _ => throw new InvalidOperationException("boom");
        Make("C", out _, root);

        scene.AddRoot(root);

        Assert.Equal(["awake:R", "enable:R", "awake:C", "enable:C"], _log);
        Assert.Contains(logger.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom"));
    }

    /// <summary>
    /// Builds an object outside any scene with a probe of the same id, so no callback is logged
    /// until the caller attaches it. The parent, if given, is set last; attaching to a parent that
    /// is already live would run callbacks here.
    /// </summary>
    private GameObject Make(string id, out Probe probe, GameObject? parent = null)
    {
        var gameObject = new GameObject(id);
        probe = gameObject.AddComponent(new Probe(_log) { Id = id }) as Probe ?? throw new InvalidOperationException();
        if (parent != null)
        {
            gameObject.SetParent(parent);
        }

        return gameObject;
    }
}
