/*
 * Checks the life of single tweens: delay, start value, loops, pause, completion, kill, ownership
 * and awaiting. A test creates tweens on the fixture's TweenManager, advances them with Run and
 * reads the transform or a captured local. Run feeds the same step to scaled and unscaled time, so
 * the time-scale test calls Update itself. Linear easing is set where a midpoint is checked, which
 * makes the expected value start plus elapsed share times distance. Tweens belong to a GameObject,
 * and its deferred destroy ends them.
 */
using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Animation;

public sealed class TweenTests
{
    [Fact]
    public void Delay_then_linear_progress_then_completion_once()
    {
        var f = new TweenFixture();
        var completed = 0;
        var tween = f.Tweens.DoAnchorPosX(f.Target.RectTransform, 100f, 1f)
            .SetEase(Ease.Linear).SetDelay(0.5f).OnComplete(() => completed++);

        f.Run(0.25f);
        Assert.Equal(0f, f.Target.RectTransform.AnchoredPosition.X);
        // Time is 0.75, of which 0.5 was delay, so a quarter of the way to 100 is done.
        f.Run(0.5f);
        Assert.Equal(25f, f.Target.RectTransform.AnchoredPosition.X, 3);
        f.Run(1f);
        Assert.Equal(100f, f.Target.RectTransform.AnchoredPosition.X);
        // An extra second after the end shows that completion is reported once and that the
        // finished tween has left the manager.
        f.Run(1f);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    /// <summary>
    /// The scale changes from 1 to 0 during the delay. After 0.6 seconds the tween is halfway, and
    /// 0 to 2 gives 1; a start value taken at creation would give 1.5.
    /// </summary>
    [Fact]
    public void Start_value_is_read_when_the_delay_ends()
    {
        var f = new TweenFixture();
        var rect = f.Target.RectTransform;
        f.Tweens.DoScale(rect, 2f, 1f).SetEase(Ease.Linear).SetDelay(0.1f);
        rect.LocalScale = new Vector2(1f, 1f);
        f.Run(0.05f);
        rect.LocalScale = new Vector2(0f, 0f);
        f.Run(0.55f);
        Assert.Equal(1f, rect.LocalScale.X, 3);
    }

    /// <summary>
    /// Three loops of one second each. At 1.25 a yoyo is a quarter into its way back, so 75; at 2.5
    /// an incremental tween has added two full loops and a half, so 250. At 10 the loops are over:
    /// a yoyo with an odd count ends at the target, and an incremental one at 3 x 100.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2.25f, 25f)]
    [InlineData(LoopType.Restart, 2.75f, 75f)]
    [InlineData(LoopType.Yoyo, 1.25f, 75f)]
    [InlineData(LoopType.Yoyo, 2.25f, 25f)]
    [InlineData(LoopType.Incremental, 2.5f, 250f)]
    [InlineData(LoopType.Yoyo, 10f, 100f)]
    [InlineData(LoopType.Restart, 10f, 100f)]
    [InlineData(LoopType.Incremental, 10f, 300f)]
    public void Finite_loops(LoopType loopType, float time, float expected)
    {
        var f = new TweenFixture();
        var value = 0f;
        var completed = 0;
        f.Tweens.To(f.Target, () => value, v => value = v, 100f, 1f).SetEase(Ease.Linear)
            .SetLoops(3, loopType).OnComplete(() => completed++);

        // Ten equal frames make the loops turn over across several updates instead of in one jump.
        f.Run(time / 10f, 10);

        Assert.Equal(expected, value, 2);
        Assert.Equal(time >= 3f ? 1 : 0, completed);
    }

    [Fact]
    public void Endless_yoyo_never_completes_and_keeps_alternating()
    {
        var f = new TweenFixture();
        var value = 0f;
        var completed = false;
        var tween = f.Tweens.To(f.Target, () => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed = true);

        // 1002 frames of 0.1 make 100.2 seconds, or 200 loops of 0.5 and 0.2 left over. An even
        // count means a forward loop, so the value is 0.2 / 0.5 = 0.4.
        f.Run(0.1f, 1002);

        Assert.True(tween.IsPlaying);
        Assert.False(completed);
        Assert.Equal(0.4f, value, 2);
        f.Run(0.2f);
        Assert.Equal(0.8f, value, 2);
    }

    /// <summary>
    /// A plain kill leaves the value where it stood at half time; a completing kill first jumps to
    /// the end and reports completion.
    /// </summary>
    [Theory]
    [InlineData(false, 50f, 0)]
    [InlineData(true, 100f, 1)]
    public void Kill_with_and_without_completing(bool complete, float expected, int completions)
    {
        var f = new TweenFixture();
        var completed = 0;
        var killed = 0;
        var tween = f.Tweens.DoAnchorPosX(f.Target.RectTransform, 100f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed++).OnKill(() => killed++);
        f.Run(0.5f);

        tween.Kill(complete);
        // The repeated kill must do nothing: OnKill and OnComplete may not run a second time.
        tween.Kill(complete);
        f.Run(1f);

        Assert.Equal(expected, f.Target.RectTransform.AnchoredPosition.X, 3);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive);
    }

    /// <summary>
    /// No update runs before Complete, so the jump has to set the end value by itself. With
    /// auto-kill off the finished tween stays active, which is what lets Restart return it to 0 and
    /// complete it a second time.
    /// </summary>
    [Fact]
    public void Complete_jumps_to_the_end_and_auto_kill_off_keeps_the_tween()
    {
        var f = new TweenFixture();
        var completed = 0;
        var tween = f.Tweens.DoAnchorPosY(f.Target.RectTransform, 40f, 2f).SetAutoKill(false).OnComplete(() => completed++);

        tween.Complete();
        Assert.Equal(40f, f.Target.RectTransform.AnchoredPosition.Y);
        Assert.True(tween.IsActive);
        Assert.True(tween.IsComplete);

        tween.Restart();
        Assert.Equal(0f, f.Target.RectTransform.AnchoredPosition.Y);
        f.Run(3f);
        Assert.Equal(2, completed);
    }

    [Fact]
    public void Destroying_the_owner_kills_its_tweens_at_the_deferred_destroy()
    {
        var f = new TweenFixture();
        var other = new GameObject("Other");
        f.Scene.AddRoot(other);
        var completed = false;
        var owned = f.Tweens.DoScale(f.Target.RectTransform, 2f, 1f).OnComplete(() => completed = true);
        // The sequence belongs to one object and its child tween to the other, so destroying the
        // target must take the child and leave the sequence running.
        var sequence = f.Tweens.Sequence(other).Append(f.Tweens.DoAnchorPosX(f.Target.RectTransform, 5f, 1f));
        var survivor = f.Tweens.DoScale(other.RectTransform, 2f, 1f);
        // The task is taken while the tween is alive, to show that a kill also releases whoever
        // waits on it.
        var task = owned.AsTask();

        f.Target.Destroy();
        // Destroy only marks the object; its tweens keep running until the scene flushes.
        f.Run(0.1f);
        Assert.True(owned.IsActive);
        f.Scene.FlushDestroys();

        Assert.False(owned.IsActive);
        Assert.False(sequence.Children[0].IsActive);
        Assert.True(sequence.IsActive);
        Assert.True(survivor.IsActive);
        Assert.True(task.IsCompleted);
        // Running past the tween's full second shows that a kill by destroy does not count as
        // completion.
        f.Run(2f);
        Assert.False(completed);
    }

    /// <summary>
    /// The caller still gets a tween object back, so chained calls keep working, but it is inactive
    /// and never writes to the transform.
    /// </summary>
    [Fact]
    public void A_tween_made_for_a_destroyed_object_is_born_killed()
    {
        var f = new TweenFixture();
        f.Target.Destroy();
        f.Scene.FlushDestroys();

        var tween = f.Tweens.DoScale(f.Target.RectTransform, 3f, 1f);
        f.Run(1f);

        Assert.False(tween.IsActive);
        Assert.Equal(Vector2.One, f.Target.RectTransform.LocalScale);
    }

    /// <summary>
    /// KillAll returns how many tweens it ended: two at first, then 0 because none are left for
    /// that owner.
    /// </summary>
    [Fact]
    public void KillAll_of_an_owner_leaves_other_owners_alone()
    {
        var f = new TweenFixture();
        var other = new GameObject("Other");
        f.Scene.AddRoot(other);
        f.Tweens.DoScale(f.Target.RectTransform, 2f, 1f);
        f.Tweens.DoRotate(f.Target.RectTransform, 90f, 1f);
        var kept = f.Tweens.DoScale(other.RectTransform, 2f, 1f);

        Assert.Equal(2, f.Tweens.KillAll(f.Target));
        Assert.Equal(0, f.Tweens.KillAll(f.Target));
        Assert.True(kept.IsActive);
    }

    [Fact]
    public void Unscaled_tweens_ignore_the_time_scale()
    {
        var f = new TweenFixture();
        var scaled = 0f;
        var unscaled = 0f;
        f.Tweens.To(f.Target, () => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        f.Tweens.To(f.Target, () => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        f.Tweens.TimeScale = 0.5f;

        // The first argument is scaled time and the second unscaled. This frame moves only the
        // unscaled tween, to 0.5.
        f.Tweens.Update(0f, 0.5f);
        // TimeScale applies to scaled time alone: 0.2 x 0.5 adds 0.1 there, while the unscaled
        // tween gains the full 0.2 and reaches 0.7.
        f.Tweens.Update(0.2f, 0.2f);

        Assert.Equal(0.1f, scaled, 3);
        Assert.Equal(0.7f, unscaled, 3);
    }

    [Fact]
    public void Pause_stops_progress_until_play()
    {
        var f = new TweenFixture();
        var value = 0f;
        var tween = f.Tweens.To(f.Target, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);
        f.Run(0.25f);
        tween.Pause();
        // The paused half second must not be caught up later: 0.25 before the pause and 0.25 after
        // it make 0.5.
        f.Run(0.5f);
        Assert.Equal(0.25f, value, 3);
        tween.Play();
        f.Run(0.25f);
        Assert.Equal(0.5f, value, 3);
    }

    /// <summary>
    /// The turn is reduced to at most 180 degrees either way. From 350 to 10 it is +20, so halfway
    /// is 360; from 0 to 270 it is -90. The result is not wrapped back into 0 to 360, so the last
    /// angle reads -90.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0.5f, 360f)]
    [InlineData(10f, 350f, 0.5f, 0f)]
    [InlineData(0f, 270f, 1f, -90f)]
    [InlineData(0f, 90f, 1f, 90f)]
    public void Shortest_rotation_turns_at_most_half_a_circle(float from, float to, float time, float expected)
    {
        var f = new TweenFixture();
        f.Target.RectTransform.LocalRotation = from;
        f.Tweens.DoRotate(f.Target.RectTransform, to, 1f, shortestPath: true).SetEase(Ease.Linear);
        f.Run(time);
        Assert.Equal(expected, f.Target.RectTransform.LocalRotation, 3);
    }

    [Fact]
    public async Task Awaiting_a_tween_resumes_when_it_completes()
    {
        var f = new TweenFixture();
        var tween = f.Tweens.DoFade(new AlphaBox(), 0f, 0.5f, f.Target);
        var task = tween.AsTask();
        Assert.False(task.IsCompleted);
        // Time must pass the end before the await below, because nothing else advances the tween
        // and the await would never resume.
        f.Run(0.6f);
        await tween;
        Assert.True(task.IsCompleted);
    }

    /// <summary>
    /// The half-second frame finishes the 0.1-second tween, whose callback throws. The manager has
    /// to log the message and still move the other tween to 0.5 in that same update.
    /// </summary>
    [Fact]
    public void A_throwing_callback_is_logged_and_other_tweens_go_on()
    {
        var f = new TweenFixture();
        var value = 0f;
        f.Tweens.DoScale(f.Target.RectTransform, 2f, 0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        f.Tweens.To(f.Target, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear);

        f.Run(0.5f);

        Assert.Contains(f.Logger.Entries, l => l.Message.Contains("boom"));
        Assert.Equal(0.5f, value, 3);
    }

    [Fact]
    public void Steady_updates_do_not_allocate()
    {
        var f = new TweenFixture();
        for (var i = 0; i < 20; i++)
        {
            f.Tweens.DoAnchorPosX(f.Target.RectTransform, 10f, 5f).SetLoops(-1, LoopType.Yoyo);
        }

        // Ten warm-up frames keep first-use allocations out of the measurement. All 110 frames
        // cover 1.76 of the 5 seconds, so the measured part is steady progress with no loop turn.
        f.Run(0.016f, 10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        f.Run(0.016f, 100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The parent is moved, doubled in size and turned by 30 degrees, so world and local positions
    /// differ. DoMove must convert its world goal into the parent's space; without that the child
    /// would land elsewhere. DoLocalMove takes its goal as it is.
    /// </summary>
    [Fact]
    public void World_and_local_moves_land_on_their_targets_under_a_scaled_rotated_parent()
    {
        var f = new TweenFixture();
        f.Target.RectTransform.AnchoredPosition = new Vector2(300f, 200f);
        f.Target.RectTransform.LocalScale = new Vector2(2f, 2f);
        f.Target.RectTransform.LocalRotation = 30f;
        var child = new GameObject("Child");
        child.SetParent(f.Target);
        var other = new GameObject("Other");
        other.SetParent(f.Target);

        f.Tweens.DoMove(child.RectTransform, new Vector2(500f, 100f), 1f);
        f.Tweens.DoLocalMove(other.RectTransform, new Vector2(-20f, 40f), 1f);
        f.Run(1f);

        Assert.Equal(500f, child.RectTransform.WorldPosition.X, 2);
        Assert.Equal(100f, child.RectTransform.WorldPosition.Y, 2);
        Assert.Equal(-20f, other.RectTransform.LocalPosition.X, 2);
        Assert.Equal(40f, other.RectTransform.LocalPosition.Y, 2);
    }

    [Fact]
    public void From_applies_the_start_value_at_once_and_colour_fades_keep_the_hue()
    {
        var f = new TweenFixture();
        var box = new ColorBox { Color = new Mathematics.Color(0.2f, 0.4f, 0.6f, 1f) };
        // The box is not part of a GameObject, so the owner is passed in explicitly.
        f.Tweens.DoFade(box, 0.8f, 1f, f.Target).SetEase(Ease.Linear).From(0f);
        // From writes the start value at once, so the box does not show its old alpha until the
        // first update.
        Assert.Equal(0f, box.Color.A);

        f.Run(0.5f);

        // Halfway from 0 to 0.8 alpha is 0.4, and the other three channels are untouched.
        Assert.Equal(new Mathematics.Color(0.2f, 0.4f, 0.6f, 0.4f), box.Color);
        // Without an owner argument the manager has no object to tie the tween to, and it throws.
        Assert.Throws<ArgumentException>(() => f.Tweens.DoColor(box, Mathematics.Color.Black, 1f));
    }

    private sealed class ColorBox : IColorTweenTarget
    {
        public Mathematics.Color Color { get; set; }
    }

    /// <summary>
    /// Starts opaque, so a fade to 0 has a distance to cover.
    /// </summary>
    private sealed class AlphaBox : IAlphaTweenTarget
    {
        public float Alpha { get; set; } = 1f;
    }
}
