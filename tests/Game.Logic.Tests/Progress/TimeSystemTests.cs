/*
 * Drives TimeSystem by hand through a subject of fixed steps and checks when its play-time
 * handlers run. The system adds the steps to the player's play time, and once more than thirty
 * seconds have passed since the last mark it calls the handlers and asks for a save. The tests
 * cover the exact boundary, the start and end of counting, and a play time taken from a save.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Logic.Tests.Exploration;
using R3;

namespace MZ.Corvane.Logic.Tests.Progress;

public sealed class TimeSystemTests
{
    private readonly ExplorationRig _rig = new();
    private readonly Subject<TimeSpan> _steps = new();
    private readonly List<TimeSpan> _calls = new();

    [Fact]
    public void The_handlers_run_at_the_first_step_past_each_thirty_second_mark_and_save_then()
    {
        using var system = Build();
        system.HandleSessionStart(1);

        // 1499 steps of 0.02 s make 29.98 s. The next step lands on 30.00 s exactly, which is not
        // yet past the mark, so the first call comes at 30.02 s.
        Step(0.02, 1499);
        Assert.Equal(TimeSpan.FromMilliseconds(29980), _rig.PlayerData.PlayTime);
        Assert.Empty(_calls);
        Step(0.02, 1);
        Assert.Empty(_calls);
        // Read just before the deciding step, so save requests made earlier do not disturb the
        // count.
        var saves = _rig.SaveRequests;
        Step(0.02, 1);

        Assert.Equal([TimeSpan.FromMilliseconds(30020)], _calls);
        Assert.Equal(saves + 1, _rig.SaveRequests);
        // The next mark is measured from the last call, not from a multiple of thirty: 30.02 s
        // plus 1500 steps is 60.02 s, exactly thirty later and still silent. One more step gives
        // 60.04 s.
        Step(0.02, 1500);
        Assert.Single(_calls);
        Step(0.02, 1);
        Assert.Equal(TimeSpan.FromMilliseconds(60040), _calls[^1]);
    }

    [Fact]
    public void Nothing_counts_before_the_session_starts_or_after_the_scene_ends_and_a_loaded_time_moves_the_mark()
    {
        var system = Build();
        Step(1, 10);
        Assert.Equal(TimeSpan.Zero, _rig.PlayerData.PlayTime);

        // The play time must be in place before PostGameLoad, which moves the mark to it. Counting
        // then goes from 10:00 to 10:30 without a call, and the following step makes the call.
        _rig.PlayerData.PlayTime = TimeSpan.FromMinutes(10);
        system.PostGameLoad();
        system.HandleSessionStart(3);
        Step(0.025, 1200);
        Assert.Empty(_calls);
        Step(0.025, 1);
        Assert.Single(_calls);
        Assert.Contains("[TimeReward] Loaded played time: 00:10:00", _rig.Logger.Infos);

        system.Dispose();
        Step(1, 100);
        Assert.Single(_calls);
    }

    /// <summary>
    /// The throwing handler comes first, so the recorded calls also show that one failing handler
    /// does not keep the next from running.
    /// </summary>
    private TimeSystem Build() =>
        new(_rig.PlayerData, [new Throwing(), new Recording(_calls)], _rig.Saves, new StepSource(_steps), _rig.Exceptions, _rig.Logger);

    private void Step(double seconds, int count)
    {
        for (var i = 0; i < count; i++)
        {
            _steps.OnNext(TimeSpan.FromSeconds(seconds));
        }
    }

    private sealed class StepSource(Subject<TimeSpan> steps) : IFixedStepService
    {
        public Observable<TimeSpan> Steps { get; } = steps;
    }

    private sealed class Recording(List<TimeSpan> calls) : IPlayTimeChangeHandler
    {
        public void HandleTimeChange(TimeSpan playTime) => calls.Add(playTime);
    }

    private sealed class Throwing : IPlayTimeChangeHandler
    {
        public void HandleTimeChange(TimeSpan playTime) => throw new InvalidOperationException("broken rule");
    }
}
