/*
 * Checks how SceneManager switches scenes, at once and in the background, by comparing the order
 * of entries in one shared log. Probes in the scene files and the recording contexts write to the
 * same list, so object events and context events form a single sequence. The constructor wires
 * registry, factory and manager together and fills the fake store with small layout files. Tests
 * then load scenes and drive the frames by hand, mostly through Update. xUnit builds a new
 * instance for each test case, so no log or active scene carries over.
 */
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;
using Pellorium.Engine.Tests.Layouts;
using Pellorium.Engine.Tests.Objects;

namespace Pellorium.Engine.Tests.Scenes;

public sealed class SceneManagerTests
{
    private readonly List<string> _log = [];
    private readonly FakeResourceStore _store = new();
    private readonly MemoryLogger _logger = new();
    private readonly RecordingContextFactory _factory;
    private readonly SceneManager _manager;

    public SceneManagerTests()
    {
        // The Jumper lambda reads _manager when the component awakes, not here, so it may name a
        // field that is assigned a few lines further down.
        var registry = new ComponentRegistry().Register("Probe", () => new Probe(_log)).Register<Label>("Label")
            .Register("Jumper", () => new Jumper(() => _manager!.LoadScene("GameScene")));
        _factory = new RecordingContextFactory(_log);
        // The order of the names sets the build indices: LaunchScene is 0 and GameScene is 1, as
        // the tests assert, and with five names index 5 is already out of range.
        _manager = new SceneManager(
            new SceneCatalog(["LaunchScene", "GameScene", "Broken", "Dangling", "Jump"]), new LayoutLibrary(_store, registry), _factory, _logger);
        _store.Add("Scenes/LaunchScene", SceneFile("Launch", 1));
        _store.Add("Scenes/GameScene", SceneFile("Game", 10));
        // Nope is not registered above, and it stands on the third line of the text, which is the
        // line the expected message names.
        _store.Add("Scenes/Broken", "roots:\n  - object: A\n    components: [ Nope ]\n");
        // Jumper comes before Probe, so the request for another scene is made while J is still
        // being awakened.
        _store.Add("Scenes/Jump", "roots:\n  - object: J\n    components: [ Jumper, Probe: { id: J } ]\n");
        _store.Add("Scenes/Dangling", "roots:\n  - object: A\n    components: [ Probe ]\n  - object: B\n    components: [ Label: { target: ref(A/X) } ]\n");
    }

    [Fact]
    public void LoadScene_by_name_or_index_activates_the_scene_and_its_starts_run_at_the_next_update()
    {
        _manager.LoadScene(0);
        Assert.Equal("LaunchScene", _manager.ActiveSceneName);
        Assert.Equal(0, _manager.ActiveScene!.BuildIndex);
        _manager.Update();
        _log.Clear();

        _manager.LoadScene("GameScene");
        // The context goes before the objects do, so it is disposed while they still exist.
        Assert.Equal(["dispose:LaunchScene", "disable:Launch0", "destroy:Launch0"], _log[..3]);
        Assert.Equal(["awake:Game0", "enable:Game0"], _log[3..5]);
        // The new context is created last, once the objects of the scene are awake and enabled.
        Assert.Equal("create:GameScene", _log[^1]);
        Assert.DoesNotContain(_log, e => e.StartsWith("start:"));
        // Marks the end of the activation entries, so that the comparison below sees only what the
        // next update writes.
        var activated = _log.Count;
        _manager.Update();

        // All ten starts come before the first update, and the context ticks after the objects.
        string[] expected =
        [
            .. Enumerable.Range(0, 10).Select(i => $"start:Game{i}"), .. Enumerable.Range(0, 10).Select(i => $"update:Game{i}"), "tick:GameScene",
        ];
        Assert.Equal(expected, _log.Skip(activated));
        Assert.Equal(("GameScene", 1, 10), (_manager.ActiveSceneName, _manager.ActiveScene!.BuildIndex, _manager.ActiveScene.Roots.Count));
    }

    [Theory]
    [InlineData("Nowhere", -1)]
    [InlineData(null, 5)]
    [InlineData(null, -1)]
    public void Unknown_scenes_fail_clearly_at_once_and_async(string? name, int index)
    {
        Assert.ThrowsAny<ArgumentException>(() => { if (name != null) { _manager.LoadScene(name); } else { _manager.LoadScene(index); } });
        // The asynchronous form throws from the call itself too, so a wrong name or index yields
        // no operation to wait on.
        Assert.ThrowsAny<ArgumentException>(() => name != null ? _manager.LoadSceneAsync(name) : _manager.LoadSceneAsync(index));
        Assert.Null(_manager.ActiveScene);
    }

    [Theory]
    [InlineData("Broken", "unknown component 'Nope' at Scenes/Broken.yaml:3")]
    [InlineData("Dangling", "dangling reference 'A/X' at Scenes/Dangling.yaml:5")]
    public void A_faulty_scene_file_leaves_the_current_scene_in_place(string scene, string message)
    {
        _manager.LoadScene("LaunchScene");
        var launch = _manager.ActiveScene;

        var error = Assert.Throws<LayoutException>(() => _manager.LoadScene(scene));
        var operation = _manager.LoadSceneAsync(scene);
        _manager.Update();

        Assert.Equal(message, error.Message);
        Assert.True(operation.IsDone);
        Assert.True(operation.Task.IsFaulted);
        // Only Task carries the failure. Ready and Ended complete normally, so code that waits on
        // them is released without an exception.
        Assert.True(operation.Ready.IsCompletedSuccessfully && operation.Ended.IsCompletedSuccessfully);
        Assert.Equal(message, Assert.IsType<LayoutException>(operation.Error).Message);
        Assert.Same(launch, _manager.ActiveScene);
        Assert.Contains("update:Launch0", _log);
        Assert.DoesNotContain("dispose:LaunchScene", _log);
        // In Dangling the probe on A is valid by itself, so an awake entry from it would show that
        // objects came alive before the references were resolved.
        Assert.DoesNotContain(_log, e => e.StartsWith("awake:") && e != "awake:Launch0");
        // The faulty scene is loaded twice, once at once and once in the background, and each
        // attempt leaves one log entry.
        Assert.Equal(2, _logger.Entries.Count(e => e.Message.Contains(message)));
    }

    [Fact]
    public void A_held_background_load_waits_at_0_9_then_activates_once_allowed()
    {
        _manager.LoadScene("LaunchScene");
        // GameScene has ten objects, so three a frame keeps the load unfinished at frame 3, where
        // the progress check below needs a value between 0.1 and 0.89.
        _manager.ObjectsPerFrame = 3;
        _store.Hold("Scenes/GameScene");
        var operation = _manager.LoadSceneAsync("GameScene");
        operation.AllowSceneActivation = false;
        var completed = 0;
        operation.Completed += _ => completed++;

        var progress = new List<float>();
        for (var frame = 0; frame < 8; frame++)
        {
            // Frames 0 and 1 run while the store withholds the file, which is why progress[1] must
            // still be 0.
            if (frame == 2)
            {
                _store.Release("Scenes/GameScene");
            }

            _manager.Update();
            _manager.EndOfFrame();
            progress.Add(operation.Progress);
            // Ready has to flip in the very frame in which progress reaches 0.9, neither earlier
            // nor later.
            Assert.Equal(operation.Progress >= 0.9f, operation.Ready.IsCompleted);
        }

        // A list equal to its own sorted copy never goes down, so this checks that progress does
        // not fall between frames.
        Assert.Equal(progress.Order(), progress);
        Assert.Equal(0f, progress[1]);
        Assert.InRange(progress[3], 0.1f, 0.89f);
        // While activation is held, 0.9 is the ceiling; the value 1 appears only after the switch.
        Assert.Equal(0.9f, progress[^1]);
        Assert.True(operation.Ready.IsCompletedSuccessfully);
        Assert.False(operation.Ended.IsCompleted);
        Assert.False(operation.IsDone);
        Assert.Equal("LaunchScene", _manager.ActiveSceneName);
        Assert.DoesNotContain(_log, e => e.Contains("Game"));

        _log.Clear();
        operation.AllowSceneActivation = true;
        _manager.Update();

        Assert.True(operation.IsDone);
        Assert.True(operation.Task.IsCompletedSuccessfully);
        Assert.True(operation.Ended.IsCompletedSuccessfully);
        Assert.Equal((1f, 1, "GameScene"), (operation.Progress, completed, _manager.ActiveSceneName));
        // The switch comes after the update pass, so the old scene gets one full update and tick
        // before it is taken down.
        Assert.Equal(["update:Launch0", "tick:LaunchScene", "dispose:LaunchScene", "disable:Launch0", "destroy:Launch0", "awake:Game0"], _log[..6]);
        Assert.Equal("create:GameScene", _log[^1]);
        Assert.DoesNotContain(_log, e => e.StartsWith("start:Game"));
        var activated = _log.Count;
        _manager.Update();
        Assert.Equal("start:Game0", _log[activated]);
    }

    [Fact]
    public void LoadScene_from_inside_an_update_switches_after_the_update_pass()
    {
        _manager.LoadScene("LaunchScene");
        _manager.Update();
        var trigger = new GameObject("Trigger");
        trigger.AddComponent(new Switcher(() => _manager.LoadScene("GameScene")));
        // The trigger joins the active scene as a root, so its request arrives in the middle of
        // that scene's update pass.
        _manager.ActiveScene!.AddRoot(trigger);
        _log.Clear();

        _manager.Update();

        Assert.Equal("GameScene", _manager.ActiveSceneName);
        // The tick entry shows that the pass was finished before the switch, although the request
        // came during it.
        Assert.Equal(["update:Launch0", "tick:LaunchScene", "dispose:LaunchScene"], _log[..3]);
        // The trigger was added by code and not by a layout file, yet it goes down with the scene
        // that owns it as a root.
        Assert.True(trigger.IsDestroyed);
    }

    [Fact]
    public void LoadScene_from_an_awake_during_a_switch_waits_for_the_next_update()
    {
        _manager.LoadScene("Jump");

        Assert.Equal("Jump", _manager.ActiveSceneName);
        // The jump asked for in Awake does not cut the running switch short: J is still enabled
        // and the context of Jump is still created.
        Assert.Equal(["awake:J", "enable:J", "create:Jump"], _log[..3]);
        Assert.NotNull(_manager.ActiveContext);
        _manager.Update();

        Assert.Equal("GameScene", _manager.ActiveSceneName);
        Assert.Equal(10, _manager.ActiveScene!.Roots.Count);
        Assert.Contains("dispose:Jump", _log);
        Assert.Contains("destroy:J", _log);
    }

    [Fact]
    public void A_background_composition_in_steps_runs_nothing_of_the_new_scene_until_it_ends_and_activates_once()
    {
        _manager.LoadScene("LaunchScene");
        _factory.CompositionSteps = 3;
        // With no time budget a composition pauses after each step, so its three steps take three
        // calls of Update.
        _manager.CompositionMillisecondsPerFrame = 0;
        var operation = _manager.LoadSceneAsync("GameScene");
        var activations = 0;
        _manager.SceneActivated += _ => activations++;

        _manager.Update();
        // The active scene is already the new one while it is being composed, but there is no
        // context yet and SceneActivated has not been raised.
        Assert.Equal(("GameScene", true, 0), (_manager.ActiveSceneName, _manager.IsComposing, activations));
        Assert.Null(_manager.ActiveContext);
        Assert.Contains("destroy:Launch0", _log);
        Assert.Contains("awake:Game9", _log);
        // Holding activation back has no effect any more, because the old scene is already gone;
        // the composition still runs to its end.
        operation.AllowSceneActivation = false;
        _manager.Update();
        // A fixed update does not finish the composition; the third step comes with the next
        // Update.
        _manager.FixedUpdate();
        Assert.True(_manager.IsComposing);
        _manager.Update();

        Assert.True(operation.Task.IsCompletedSuccessfully);
        Assert.Equal(("GameScene", false, 1), (_manager.ActiveSceneName, _manager.IsComposing, activations));
        Assert.Equal(3, _log.Count(e => e == "step:GameScene"));
        // Not even the update that ends the composition starts, updates or ticks the new scene;
        // that begins one update later.
        Assert.DoesNotContain(_log, e => e.StartsWith("start:Game") || e.StartsWith("update:Game") || e == "tick:GameScene");
        _manager.Update();
        Assert.Contains("start:Game0", _log);
        Assert.Contains("tick:GameScene", _log);
    }

    [Fact]
    public void A_switch_at_once_during_a_background_composition_finishes_and_activates_it_first()
    {
        _manager.LoadScene("LaunchScene");
        _factory.CompositionSteps = 3;
        _manager.CompositionMillisecondsPerFrame = 0;
        var operation = _manager.LoadSceneAsync("GameScene");
        var activated = new List<string>();
        _manager.SceneActivated += scene => activated.Add(scene.Name);
        // Stops in the first frame that is composing; the limit of five ends the loop if composing
        // never begins, and the assertion after it then fails.
        for (var frame = 0; frame < 5 && !_manager.IsComposing; frame++)
        {
            _manager.Update();
        }

        Assert.True(_manager.IsComposing);
        _manager.LoadScene("LaunchScene");
        _manager.Update();

        // The first LaunchScene is missing because it was loaded before the handler was added; the
        // second entry is the switch back.
        Assert.Equal(["GameScene", "LaunchScene"], activated);
        Assert.Equal("LaunchScene", _manager.ActiveSceneName);
        // All three steps ran, so the composition was completed and not abandoned, and its context
        // was then created and disposed once.
        Assert.Equal(3, _log.Count(e => e == "step:GameScene"));
        Assert.Equal(["create:GameScene", "dispose:GameScene"], _log.Where(e => e.EndsWith(":GameScene") && !e.StartsWith("step")));
        Assert.Contains("destroy:Game0", _log);
        Assert.True(operation.Task.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_failing_composition_is_reported_and_the_scene_still_runs()
    {
        // Only GameScene fails, so LaunchScene can be loaded first in the normal way.
        _factory.Fail = scene => scene.Name == "GameScene" ? new InvalidOperationException("missing binding") : null;
        _manager.LoadScene("LaunchScene");

        var operation = _manager.LoadSceneAsync("GameScene");
        _manager.Update();
        _manager.Update();

        Assert.True(operation.IsDone);
        Assert.Equal("missing binding", operation.Error!.Message);
        Assert.Equal("GameScene", _manager.ActiveSceneName);
        // The operation reports the error, yet the scene stays active without a context and its
        // objects go on updating.
        Assert.Null(_manager.ActiveContext);
        Assert.Contains("update:Game0", _log);
    }

    /// <summary>
    /// The cases are no names, a repeated name, a name with a slash and a blank one. Splitting an
    /// empty string would give one empty name, so the empty case passes an empty list instead.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("LaunchScene,LaunchScene")]
    [InlineData("LaunchScene,Sub/Scene")]
    [InlineData("LaunchScene, ")]
    public void The_build_list_refuses_empty_repeated_and_path_like_names(string names) =>
        Assert.Throws<ArgumentException>(() => new SceneCatalog(names.Length == 0 ? [] : names.Split(',')));

    /// <summary>
    /// Builds a layout with count root objects, each with a probe whose id is the object's name.
    /// SceneFile("Game", 10) gives Game0 to Game9, which is where log entries such as "awake:Game9"
    /// come from.
    /// </summary>
    private static string SceneFile(string prefix, int count)
    {
        var lines = new List<string> { "roots:" };
        for (var i = 0; i < count; i++)
        {
            lines.Add($"  - object: {prefix}{i}");
            lines.Add($"    components: [ Probe: {{ id: {prefix}{i} }} ]");
        }

        return string.Join("\n", lines) + "\n";
    }

    /// <summary>
    /// Runs its action in Awake, so the action happens while a scene switch is still under way.
    /// </summary>
    private sealed class Jumper : Component
    {
        private readonly Action _action;

        public Jumper(Action action)
        {
            _action = action;
        }

        protected override void Awake() => _action();
    }

    /// <summary>
    /// Runs its action at each update, so the action happens inside the update pass of the active
    /// scene.
    /// </summary>
    private sealed class Switcher : Component, IUpdatable
    {
        private readonly Action _action;

        public Switcher(Action action)
        {
            _action = action;
        }

        public void Update() => _action();
    }
}
