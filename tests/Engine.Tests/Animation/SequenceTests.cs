/*
 * Checks how a sequence places tweens, intervals, callbacks and nested sequences on one timeline
 * and plays them back. A test builds the sequence through the fixture's TweenManager, advances
 * time with Run, then reads captured locals, a transform or a log list. Building must be finished
 * before the first Run, because a started sequence takes no more steps. Most child tweens are
 * linear, so an expected value is simply the elapsed share of the step.
 */
using Pellorium.Engine.Animation;

namespace Pellorium.Engine.Tests.Animation;

public sealed class SequenceTests
{
    [Fact]
    public void Append_join_insert_interval_and_callbacks_run_on_their_times()
    {
        var f = new TweenFixture();
        var log = new List<string>();
        float a = 0f, b = 0f, c = 0f;
        // The timeline is a from 0 to 1, b joined at 0 and ending at 0.5, a pause to 1.5, the
        // callback at 1.5, then c to 2.5. InsertCallback uses an absolute time and does not
        // lengthen the sequence.
        var sequence = f.Tweens.Sequence(f.Target)
            .Append(f.Tweens.To(f.Target, () => a, v => a = v, 1f, 1f).SetEase(Ease.Linear))
            .Join(f.Tweens.To(f.Target, () => b, v => b = v, 1f, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add("after interval"))
            .Append(f.Tweens.To(f.Target, () => c, v => c = v, 1f, 1f).SetEase(Ease.Linear))
            .InsertCallback(0.25f, () => log.Add("inserted"));
        sequence.OnComplete(() => log.Add("done"));

        Assert.Equal(2.5f, sequence.Duration);
        f.Run(0.25f);
        Assert.Equal(["inserted"], log);
        Assert.Equal(0.25f, a, 3);
        Assert.Equal(0.5f, b, 3);
        // Time is now 1.25, inside the pause: a and b are done, c is untouched and the second
        // callback has not run.
        f.Run(1f);
        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
        Assert.Equal(0f, c);
        Assert.Equal(["inserted"], log);
        // At 1.75 the callback at 1.5 has run and c is 0.25 into its second.
        f.Run(0.5f);
        Assert.Equal(["inserted", "after interval"], log);
        Assert.Equal(0.25f, c, 3);
        f.Run(1f);
        Assert.Equal(["inserted", "after interval", "done"], log);
        Assert.Equal(1f, c);
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// The single frame ends halfway through the second step, so the scale is midway between 1.5
    /// and 0.5. Had that step read its start before the first one wrote 1.5, it would run from 0.5
    /// to 0.5 and the result would be 0.5.
    /// </summary>
    [Fact]
    public void A_later_step_starts_from_the_value_an_earlier_step_left_even_within_one_big_frame()
    {
        var f = new TweenFixture();
        var rect = f.Target.RectTransform;
        rect.LocalScale = new(0.5f, 0.5f);
        f.Tweens.Sequence(f.Target)
            .Append(f.Tweens.DoScale(rect, 1.5f, 0.35f).SetEase(Ease.Linear))
            .Append(f.Tweens.DoScale(rect, 0.5f, 0.455f).SetEase(Ease.Linear));

        f.Run(0.35f + 0.455f / 2f);

        Assert.Equal(1f, rect.LocalScale.X, 3);
    }

    [Fact]
    public void Endless_restart_loops_rewind_children_and_repeat_callbacks()
    {
        var f = new TweenFixture();
        var y = 0f;
        var bobs = 0;
        f.Tweens.Sequence(f.Target)
            .Append(f.Tweens.To(f.Target, () => y, v => y = v, 10f, 0.5f).SetEase(Ease.Linear))
            .Append(f.Tweens.To(f.Target, () => y, v => y = v, 0f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => bobs++)
            .SetLoops(-1);

        f.Run(0.25f);
        Assert.Equal(5f, y, 3);
        // At 0.75 the second step is halfway down from 10, so y is 5 again, now falling.
        f.Run(0.5f);
        Assert.Equal(5f, y, 3);
        // At 1.25 the second loop is a quarter of a second in: the callback at the end of loop one
        // has run once and y is rising.
        f.Run(0.5f);
        Assert.Equal(1, bobs);
        Assert.Equal(5f, y, 3);
        // Ten more seconds bring the time to 11.25, so eleven loops of one second have ended.
        f.Run(0.25f, 40);
        Assert.Equal(11, bobs);
    }

    /// <summary>
    /// The callback sits at the turning point, 1 second. It runs on the way out and must not run
    /// again on the way back, so the count stays at 1 after both loops.
    /// </summary>
    [Fact]
    public void Yoyo_sequence_plays_back_and_ends_at_the_start()
    {
        var f = new TweenFixture();
        var value = 0f;
        var calls = 0;
        var sequence = f.Tweens.Sequence(f.Target)
            .Append(f.Tweens.To(f.Target, () => value, v => value = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .SetLoops(2, LoopType.Yoyo);

        f.Run(1.5f);
        Assert.Equal(0.5f, value, 3);
        f.Run(1f);
        Assert.Equal(0f, value, 3);
        Assert.Equal(1, calls);
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// The two seconds after the kill pass the callback's time at 1 second, so a count of 0 shows
    /// that it was dropped and not merely pending.
    /// </summary>
    [Fact]
    public void Killing_a_sequence_kills_its_children_and_stops_their_callbacks()
    {
        var f = new TweenFixture();
        var calls = 0;
        var child = f.Tweens.DoScale(f.Target.RectTransform, 2f, 1f);
        var sequence = f.Tweens.Sequence(f.Target).Append(child).AppendCallback(() => calls++);
        f.Run(0.5f);

        sequence.Kill();
        f.Run(2f);

        Assert.False(child.IsActive);
        Assert.Equal(0, calls);
        Assert.Equal(0, f.Tweens.ActiveCount);
    }

    [Fact]
    public void A_started_sequence_refuses_new_steps_and_a_child_cannot_join_twice()
    {
        var f = new TweenFixture();
        var child = f.Tweens.DoScale(f.Target.RectTransform, 2f, 1f);
        var sequence = f.Tweens.Sequence(f.Target).Append(child);
        // The child already belongs to the first sequence, so a second one must refuse it.
        Assert.Throws<InvalidOperationException>(() => f.Tweens.Sequence(f.Target).Append(child));
        // Any update starts the sequence, and from then on its timeline is fixed.
        f.Run(0.1f);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
    }

    /// <summary>
    /// The sequence has no length, yet its callbacks wait for an update instead of running while it
    /// is built; they then run in the order they were added.
    /// </summary>
    [Fact]
    public void A_sequence_of_only_callbacks_runs_them_on_the_first_update()
    {
        var f = new TweenFixture();
        var order = new List<int>();
        f.Tweens.Sequence(f.Target).AppendCallback(() => order.Add(1)).AppendCallback(() => order.Add(2));
        Assert.Empty(order);
        f.Run(0.016f);
        Assert.Equal([1, 2], order);
    }

    /// <summary>
    /// The nested callback falls at 0.3 + 0.2 = 0.5 on the parent's timeline, between 0.1 and 0.6.
    /// The steps are added out of order and played in one frame, so only sorting by time gives the
    /// expected log.
    /// </summary>
    [Fact]
    public void Inserted_steps_play_in_time_order_and_nested_sequences_follow_their_parent()
    {
        var f = new TweenFixture();
        var log = new List<string>();
        var inner = f.Tweens.Sequence(f.Target)
            .AppendInterval(0.2f)
            .AppendCallback(() => log.Add("inner"));
        f.Tweens.Sequence(f.Target)
            .InsertCallback(0.6f, () => log.Add("late"))
            .InsertCallback(0.1f, () => log.Add("early"))
            .Insert(0.3f, inner);

        f.Run(1f);

        Assert.Equal(["early", "inner", "late"], log);
    }
}
