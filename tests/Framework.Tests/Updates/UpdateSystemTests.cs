/*
 * Pins down the tick order and removal rules of UpdateSystem, and the hand-driven loop of
 * ManualUpdateSystem. Each test builds its own system and registers closures that write to a local
 * list or counter. It then calls Update, FixedUpdate or Increment itself, so nothing runs between
 * two asserted steps.
 */
using MZ.Updates;

namespace MZ.Framework.Tests.Updates;

public sealed class UpdateSystemTests
{
    [Fact]
    public void Handlers_run_last_registered_first_and_late_additions_wait_a_tick()
    {
        var system = new UpdateSystem();
        var calls = new List<string>();
        Action late = () => calls.Add("late");
        system.Add(() => calls.Add("first"));
        system.Add(() =>
        {
            calls.Add("second");
            system.Add(late);
        });

        // The late handler is added during this pass, so it must not appear in this tick's calls.
        system.Update();
        Assert.Equal(new[] { "second", "first" }, calls);

        calls.Clear();
        system.Update();
        // The late handler was registered last, so it now runs first; "second" also adds it again
        // during this tick, which is why only the first entry is checked.
        Assert.Equal("late", calls[0]);
    }

    [Fact]
    public void A_removed_then_re_added_handler_keeps_running_and_a_removed_one_stays_removed()
    {
        var system = new UpdateSystem();
        var count = 0;
        Action handler = () => count++;
        system.Add(handler);

        system.Remove(handler);
        system.Add(handler);
        // A count of 1 shows that the earlier removal neither cancels the later add nor leaves the
        // handler registered twice.
        system.Update();
        Assert.Equal(1, count);

        system.Remove(handler);
        system.Update();
        system.Update();
        Assert.Equal(1, count);
    }

    [Fact]
    public void Fixed_handlers_run_once_per_registration_and_lose_one_per_tick_after_removal()
    {
        var system = new UpdateSystem();
        var count = 0;
        Action handler = () => count++;
        system.AddFixed(handler);
        system.AddFixed(handler);

        system.FixedUpdate();
        Assert.Equal(2, count);

        // One removal call drains both registrations, one per tick: the next tick still runs one
        // handler (2 + 1 = 3), and the tick after it runs none.
        system.RemoveFixed(handler);
        system.FixedUpdate();
        Assert.Equal(3, count);
        system.FixedUpdate();
        Assert.Equal(3, count);
    }

    [Fact]
    public void The_manual_loop_advances_time_then_runs_frame_and_fixed_actions_in_order()
    {
        var time = new ManualTimeProvider();
        var system = new ManualUpdateSystem(time);
        var calls = new List<string>();
        system.AddFixed(() => calls.Add("fixed"));
        system.Add(() => calls.Add("frame@" + time.GetTime()));

        system.Increment(16);

        // The fixed action was added first but runs last, and the frame action already sees the
        // advanced time of 16.
        Assert.Equal(new[] { "frame@16", "fixed" }, calls);
        Assert.Throws<NotImplementedException>(() => system.Remove(() => { }));
        time.Increment(-20);
        // Time is not clamped at zero: 16 - 20 = -4.
        Assert.Equal(-4, time.GetTimeS());
    }
}
