/*
 * Checks when the daily reward is due, what it pays and how the streak moves, using local times in
 * the rig's special time zone. Each test sets the clock with At and calls PostGameLoad, which
 * grants a due reward, stores the next due time and streak day in the player, and shows the popup.
 * The rig records saves, popups, reminders and reaction stops and starts in one ordered list. The
 * reminder waits until the popup is closed, or comes straight away if no popup fits.
 */
namespace MZ.Corvane.Logic.Tests.Progress.Daily;

public sealed class DailyRewardTests
{
    private readonly DailyRewardRig _rig = new();

    [Fact]
    public void A_streak_pays_25_25_50_75_75_a_load_before_ten_finds_nothing_and_a_missed_day_starts_again()
    {
        // local visit (month, day, hour, minute), coins gained, the cell shown (-1: none), the streak day after
        var visits = new (int Month, int Day, int Hour, int Minute, int Coins, int Cell, int DayAfter)[]
        {
            (3, 1, 9, 0, 25, 0, 0),
            (3, 2, 9, 59, 0, -1, 0),
            (3, 2, 10, 1, 25, 0, 1),
            (3, 3, 12, 0, 50, 1, 2),
            (3, 4, 11, 0, 75, 2, 2),
            (3, 5, 10, 30, 75, 2, 2),
            (3, 7, 11, 0, 25, 0, 0),
        };

        // All visits share one player and depend on their order; only the event list is cleared
        // between them, so coins are compared as a difference.
        foreach (var visit in visits)
        {
            _rig.At(visit.Month, visit.Day, visit.Hour, visit.Minute);
            var before = _rig.Player.Money;
            _rig.Events.Clear();

            _rig.System.PostGameLoad();

            Assert.Equal(visit.Coins, _rig.Player.Money - before);
            Assert.Equal(visit.Cell < 0 ? [] : ["show " + visit.Cell], _rig.Events.Where(e => e.StartsWith("show", StringComparison.Ordinal)));
            Assert.Equal(visit.DayAfter, _rig.Player.DailyRewardDay);
        }

        // The last visit was at 11:00 on 7 March, and the next reward is due at 10:00 the day
        // after, not 24 hours later.
        Assert.Equal(new DateTime(2026, 3, 8, 10, 0, 0), _rig.Player.DailyRewardNextDate);
    }

    [Fact]
    public void Closing_the_popup_schedules_the_reminder_once_and_the_reactions_resume_only_then()
    {
        _rig.At(3, 1, 9);
        _rig.System.PostGameLoad();

        Assert.True(_rig.IsStoped);
        // The rig's popup stops the reactions itself, which puts "stop" right after "show 0". No
        // reminder is in the list until OnClose runs.
        Assert.Equal(["save", "show 0", "stop", "save"], _rig.Events);
        _rig.OnClose!();
        Assert.Equal(1, _rig.Events.Count(e => e == "reminder"));
    }

    [Fact]
    public void A_popup_that_cannot_show_still_pays_resumes_the_reactions_and_schedules_the_reminder()
    {
        _rig.PopupFits = false;
        _rig.At(3, 1, 9);

        _rig.System.PostGameLoad();
        // Runs what the system has queued for the next frame before the events are checked.
        _rig.Frames.Advance();

        Assert.Equal(25, _rig.Player.Money);
        Assert.Equal(["save", "reminder", "save", "start"], _rig.Events);
        Assert.False(_rig.IsStoped);
        // The number of cells matters because the rig's popup accepts exactly 3 rewards.
        Assert.Single(_rig.Logger.Errors, line => line.Contains("no daily reward popup with 3 cells", StringComparison.Ordinal));
    }

    // the first reward path: rewards held, whether the daily reward comes
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void The_first_achievement_reward_brings_the_daily_reward_and_any_other_lets_the_reactions_go_on(int rewards, bool granted)
    {
        // Without a begun story the load pays nothing, so any coins here come from
        // RequestFirstReward. It grants only when exactly one reward is held; with 0 or 2 the
        // reactions simply start.
        _rig.Player.StoriesData.Clear();
        _rig.Player.Rewards.AddRange(Enumerable.Range(0, rewards).Select(i => "reward." + i));
        _rig.At(3, 1, 9);

        _rig.System.PostGameLoad();
        _rig.System.RequestFirstReward();
        _rig.Frames.Advance();

        Assert.Equal(granted ? 25 : 0, _rig.Player.Money);
        Assert.Equal(granted ? ["save", "show 0", "stop", "save"] : ["start"], _rig.Events);
    }

    // a stored streak day out of range, the coins it pays, the day after
    [Theory]
    [InlineData(7, 75, 2)]
    [InlineData(-3, 25, 0)]
    public void A_damaged_streak_day_is_kept_within_the_table(int stored, int coins, int after)
    {
        _rig.At(3, 1, 9);
        // Due at 08:00 and loaded at 09:00, so the reward is payable and only the stored day is
        // out of range. Day 7 pays like day 2, and day -3 like day 0.
        _rig.Player.DailyRewardNextDate = new DateTime(2026, 3, 1, 8, 0, 0);
        _rig.Player.DailyRewardDay = stored;

        _rig.System.PostGameLoad();

        Assert.Equal((coins, after), (_rig.Player.Money, _rig.Player.DailyRewardDay));
    }

    [Fact]
    public void The_clock_changes_of_the_zone_and_a_clock_set_back_or_forward_never_throw_and_follow_the_wall_clock()
    {
        // The due 10:00 of 29 March does not exist (the clocks jump to 11:00); the load at 11:30 is past it.
        _rig.At(3, 28, 12);
        _rig.System.PostGameLoad();
        Assert.Equal(new DateTime(2026, 3, 29, 10, 0, 0), _rig.Player.DailyRewardNextDate);
        _rig.At(3, 29, 11, 30);
        Assert.True(_rig.Service.CheckTime());
        // The load comes within a day of the due time, so the missing hour does not break the
        // streak.
        Assert.True(_rig.Service.CheckDayIncrement());

        // 09:30 of 25 October happens twice (07:30 and 08:30 UTC); the first one counts.
        _rig.Player.DailyRewardNextDate = new DateTime(2026, 10, 25, 9, 30, 0);
        _rig.Clock.Now = new DateTimeOffset(2026, 10, 25, 8, 0, 0, TimeSpan.Zero);
        // At 08:00 UTC the clocks have just gone back and show 09:00, which looks earlier than
        // 09:30. The first 09:30 passed half an hour ago, so the reward is due all the same.
        Assert.True(_rig.Service.CheckTime());

        // Set back three days after a grant: nothing is due. Set forward ten days: due, and the streak is gone.
        _rig.Player.DailyRewardNextDate = new DateTime(2026, 4, 10, 10, 0, 0);
        _rig.At(4, 10, 12);
        _rig.System.PostGameLoad();
        var paid = _rig.Player.Money;
        _rig.At(4, 7, 12);
        _rig.System.PostGameLoad();
        Assert.Equal(paid, _rig.Player.Money);
        _rig.At(4, 21, 12);
        _rig.System.PostGameLoad();
        // The next reward was due on 11 April, so by 21 April the streak is lost: the first cell's
        // 25 coins and day 0.
        Assert.Equal((paid + 25, 0), (_rig.Player.Money, _rig.Player.DailyRewardDay));
    }

    [Fact]
    public void A_player_who_has_not_begun_the_scene_s_story_gets_nothing_on_load()
    {
        _rig.Player.StoriesData.Clear();
        _rig.At(3, 1, 9);

        _rig.System.PostGameLoad();

        Assert.Equal(0, _rig.Player.Money);
        // A story that has not begun is a normal case and must not be logged as an error.
        Assert.Empty(_rig.Logger.Errors);
    }
}
