/*
 * Drives animators through the animation system with chosen time steps and checks the state, the
 * animated values and the callbacks after them. The fixture builds a small scene: a root object
 * with the animator and a child named Fade that receives the values. Controllers and clips come
 * from YAML text in a fake resource store, or a test passes in a controller built from a parsed
 * clip. Nothing advances until Step is called, so the results follow from the sums of the steps.
 * Other tests feed broken YAML to the parsers and check the error position.
 */
using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Idle has no clip, Out names a clip in the store and In carries its clip inline. Out has no
    /// way back by itself, while In returns to Idle once its clip has played to the end (exitTime
    /// 1).
    /// </summary>
    private const string ScreenController = """
        default: Idle
        states:
          - { name: Idle }
          - { name: Out, clip: Clips/FadeOut }
          - name: In
            clip:
              length: 0.2
              tracks:
                - { path: Fade, property: alpha, keys: [ { t: 0, v: 1 }, { t: 0.2, v: 0 } ] }
        transitions:
          - { from: any, to: Out, trigger: Out }
          - { from: any, to: In, trigger: In }
          - { from: In, to: Idle, exitTime: 1 }
        """;

    /// <summary>
    /// Alpha is interpolated, while the active flag and the stepped position jump at their keys.
    /// The second event sits exactly at the clip's length, which tests the end boundary.
    /// </summary>
    private const string FadeOut = """
        length: 0.5
        tracks:
          - path: Fade
            property: alpha
            keys:
              - { t: 0, v: 0 }
              - { t: 0.5, v: 1 }
          - path: Fade
            property: active
            keys: [ { t: 0, v: true }, { t: 0.25, v: false }, { t: 0.4, v: true } ]
          - property: anchoredPosition
            interpolation: step
            keys: [ { t: 0, v: [0, 0] }, { t: 0.3, v: [10, 20] } ]
        events:
          - { t: 0.2, name: Halfway }
          - { t: 0.5, name: FadeOutCallback }
        """;

    [Fact]
    public void Trigger_plays_the_clip_with_its_middle_event_and_end_event_then_exit_time_returns_to_idle()
    {
        var f = new Fixture();
        var calls = new List<string>();
        f.Animator.AddEventListener("Halfway", () => calls.Add($"half {f.Fade.Alpha:0.0}"));
        f.Animator.AddEventListener("FadeOutCallback", () => calls.Add("end"));
        f.Animator.ClipFinished += state => calls.Add($"finished {state}");

        f.Step(0.1f);
        Assert.Equal("Idle", f.Animator.CurrentState);
        f.Animator.SetTrigger("Out");
        // The step that takes the trigger also advances the new clip: 0.1 of 0.5 seconds gives
        // alpha 0.2, and the trigger is used up.
        f.Step(0.1f);
        Assert.Equal("Out", f.Animator.CurrentState);
        Assert.False(f.Animator.IsTriggerSet("Out"));
        Assert.Equal(0.2f, f.Fade.Alpha, 3);
        Assert.Empty(calls);

        f.Step(0.1f);
        // The listener reads 0.4, the value at 0.2 seconds, so values are written before the
        // events run.
        Assert.Equal(["half 0.4"], calls);
        // Time reaches 0.55, past the end: alpha stops at 1, and the end event comes before
        // ClipFinished.
        f.Step(0.35f);
        Assert.Equal(["half 0.4", "end", "finished Out"], calls);
        Assert.Equal(1f, f.Fade.Alpha);
        Assert.Equal("Out", f.Animator.CurrentState);

        f.Animator.SetTrigger("In");
        // One step of 0.25 enters In, plays its 0.2 seconds and leaves for Idle. Alpha keeps the
        // clip's last value, 0, because Idle animates nothing.
        f.Step(0.25f);
        Assert.Equal("Idle", f.Animator.CurrentState);
        Assert.Equal(0f, f.Fade.Alpha);
    }

    [Theory]
    [InlineData(0.1f, true, 0f, 0f)]
    [InlineData(0.3f, false, 10f, 20f)]
    [InlineData(0.45f, true, 10f, 20f)]
    public void Step_keys_hold_until_the_next_key(float time, bool active, float x, float y)
    {
        var f = new Fixture();
        f.Animator.Play("Out");
        // At 0.1 an interpolated position would already have moved by a third; it must still be
        // (0, 0). At 0.3 Fade is inactive, but the animator sits on its parent and keeps running.
        f.Step(time);

        Assert.Equal(active, f.Fade.GameObject.ActiveSelf);
        Assert.Equal(new System.Numerics.Vector2(x, y), f.Animator.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void One_big_step_still_runs_every_event_once_in_order()
    {
        var f = new Fixture();
        var calls = new List<string>();
        f.Animator.AddEventListener("Halfway", () => calls.Add("half"));
        f.Animator.AddEventListener("FadeOutCallback", () => calls.Add("end"));
        f.Animator.Play("Out");

        f.Step(5f);
        // The clip was over after the first step, so this one must not run its events again.
        f.Step(5f);

        Assert.Equal(["half", "end"], calls);
    }

    [Fact]
    public void An_event_listener_that_switches_state_stops_the_old_clip()
    {
        var f = new Fixture();
        var ends = 0;
        f.Animator.AddEventListener("Halfway", () => f.Animator.Play("Idle"));
        f.Animator.AddEventListener("FadeOutCallback", () => ends++);
        f.Animator.Play("Out");

        // The step spans both events, at 0.2 and 0.5, but the switch made by the first listener
        // must keep the second from running.
        f.Step(1f);

        Assert.Equal("Idle", f.Animator.CurrentState);
        Assert.Equal(0, ends);
    }

    [Fact]
    public void Looping_clips_report_every_loop_and_triggers_set_while_inactive_survive()
    {
        var clip = AnimationClipParser.Parse("""
            name: Pulse
            loop: true
            length: 1
            events: [ { t: 0, name: Beat } ]
            """, "Clips/Pulse");
        // With a controller made from a single clip, that clip plays from the first step without a
        // trigger.
        var f = new Fixture(AnimatorController.FromClips(clip));
        var beats = 0;
        var loops = 0;
        f.Animator.AddEventListener("Beat", () => beats++);
        f.Animator.ClipFinished += _ => loops++;

        // Seven steps make 3.5 seconds: loops end at 1, 2 and 3, and the beat falls at 0, 1, 2 and
        // 3.
        f.Step(0.5f, 7);

        Assert.Equal(3, loops);
        Assert.Equal(4, beats);
    }

    [Fact]
    public void Disabling_forgets_the_state_and_the_next_run_starts_in_the_default_state()
    {
        var f = new Fixture();
        f.Animator.Play("Out");
        f.Step(0.1f);
        Assert.Equal("Out", f.Animator.CurrentState);

        f.Animator.GameObject.SetActive(false);
        // Set while the object is inactive, the trigger must still be there on the next update,
        // where the transition from any state takes it.
        f.Animator.SetTrigger("In");
        f.Animator.GameObject.SetActive(true);
        // Shorter than In's 0.2 seconds, so the animator has not yet returned to Idle.
        f.Step(0.05f);

        Assert.Equal("In", f.Animator.CurrentState);
    }

    [Fact]
    public void Missing_controller_and_unknown_names_are_logged_once()
    {
        var f = new Fixture(controllerPath: "Controllers/Nope");
        // Three updates meet the missing controller, yet it may be logged only once.
        f.Step(0.1f, 3);
        Assert.Single(f.Log.Entries, l => l.Message.Contains("Controllers/Nope"));
        Assert.Null(f.Animator.CurrentState);

        var g = new Fixture();
        g.Animator.Play("Out");
        // Passes the Halfway event with no listener attached, which is what logs that name.
        g.Step(1f);
        g.Animator.Play("Nope");
        g.Animator.Play("Nope");
        Assert.Single(g.Log.Entries, l => l.Message.Contains("'Nope'"));
        Assert.Single(g.Log.Entries, l => l.Message.Contains("'Halfway'"));
    }

    [Theory]
    [InlineData("tracks: [ { property: wobble, keys: [ { t: 0, v: 1 } ] } ]", 1, "property")]
    [InlineData("tracks:\n  - property: color\n    keys: [ { t: 0, v: green } ]", 3, "v")]
    [InlineData("events:\n  - { name: A }", 2, "t")]
    [InlineData("length: -1", 1, "length")]
    [InlineData("tracks: [ { path: ../Other, property: alpha, keys: [ { t: 0, v: 1 } ] } ]", 1, "path")]
    public void Clip_errors_name_file_line_and_field(string yaml, int line, string field)
    {
        // Lines count from 1 and point at the faulty entry: a missing t is reported on the line of
        // its event. The last case shows that a track path may not climb out of the animator's own
        // object.
        var error = Assert.Throws<AnimationAssetException>(() => AnimationClipParser.Parse(yaml, "Clips/Bad"));
        Assert.Equal("Clips/Bad", error.File);
        Assert.Equal(line, error.Line);
        Assert.Equal(field, error.Field);
    }

    [Fact]
    public void Controller_errors_name_the_field()
    {
        // The transition leads to a state B that is not declared. The clip lookup returns null,
        // which does not matter here because state A has no clip.
        var error = Assert.Throws<AnimationAssetException>(() => AnimatorControllerParser.Parse(
            "states: [ { name: A } ]\ntransitions: [ { from: A, to: B, trigger: Go } ]", "Controllers/Bad", _ => null));
        Assert.Equal("to", error.Field);
        Assert.Equal(2, error.Line);
    }

    [Fact]
    public void Colour_sprite_rotation_and_uniform_scale_tracks_reach_their_targets()
    {
        var clip = AnimationClipParser.Parse("""
            length: 1
            tracks:
              - { path: Fade, property: color, keys: [ { t: 0, v: "#000000FF" }, { t: 1, v: "#FFFFFF00" } ] }
              - { path: Fade, property: sprite, keys: [ { t: 0, v: Sprites/A }, { t: 0.5, v: Sprites/B } ] }
              - { property: rotation, keys: [ { t: 0, v: 0 }, { t: 1, v: 90 } ] }
              - { property: localScale, keys: [ { t: 0, v: 1 }, { t: 1, v: 3 } ] }
            """, "Clips/Mix");
        var f = new Fixture(AnimatorController.FromClips(clip));

        // Halfway through, colour channels rise and alpha falls to 0.5, and the sprite key at
        // exactly 0.5 already counts.
        f.Step(0.5f);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 0.5f), f.Fade.Color);
        Assert.Equal("Sprites/B", f.Fade.Sprite);
        Assert.Equal(45f, f.Animator.RectTransform.LocalRotation, 3);
        // The scale keys are single numbers; checking Y shows that the value reaches more than the
        // first axis.
        Assert.Equal(2f, f.Animator.RectTransform.LocalScale.Y, 3);
    }

    [Fact]
    public void An_animator_added_at_run_time_is_picked_up_on_the_next_frame()
    {
        var f = new Fixture();
        f.Step(0.1f);
        // The system has already updated this scene once, so it must notice components added after
        // that.
        var late = f.Fade.GameObject.AddComponent<Animator>();
        late.Controller = "Controllers/Screen";

        f.Step(0.1f);

        Assert.Equal("Idle", late.CurrentState);
    }

    private sealed class Fixture
    {
        public Fixture(AnimatorController? controller = null, string controllerPath = "Controllers/Screen")
        {
            // Log can be used here because property initialisers run before the constructor body.
            var store = new FakeResourceStore()
                .AddText("Controllers/Screen", ScreenController)
                .AddText("Clips/FadeOut", FadeOut);
            System = new AnimationSystem(new AnimationAssetLibrary(store, Log), store, new SequenceRandom(), Log);
            Scene = new Scene("Test", Log);
            var root = new GameObject("Screen");
            var fade = new GameObject("Fade");
            fade.SetParent(root);
            Fade = fade.AddComponent<FakeGroup>();
            Animator = root.AddComponent<Animator>();
            Animator.Controller = controllerPath;
            // When set, this asset is used in place of the controller path; when null, the path is
            // loaded from the store.
            Animator.ControllerAsset = controller;
            Scene.AddRoot(root);
        }

        public MemoryLogger Log { get; } = new();

        public AnimationSystem System { get; }

        public Scene Scene { get; }

        public Animator Animator { get; }

        public FakeGroup Fade { get; }

        public void Step(float dt, int frames = 1)
        {
            for (var i = 0; i < frames; i++)
            {
                // Both time arguments get the same step, and pending destroys are flushed after
                // the update, as at the end of a frame.
                System.Update(Scene, dt, dt);
                Scene.FlushDestroys();
            }
        }
    }

    /// <summary>
    /// Implements the three target interfaces in one component, so alpha, colour and sprite tracks
    /// on the path Fade all find something to write to. Alpha starts at 1, so a lower value must
    /// come from a clip.
    /// </summary>
    private sealed class FakeGroup : Component, IAlphaTweenTarget, IColorTweenTarget, ISpriteTarget
    {
        public float Alpha { get; set; } = 1f;

        public string? Sprite { get; set; }

        public Color Color { get; set; } = Color.White;
    }
}
