/*
 * Checks when an incoming advert call appears and what accepting it pays, on a fake clock that
 * starts at 12:00 UTC. The test class itself plays the call presenter and the advert service, and
 * both write to one event list. Scene builds a system at the current time, and At moves the clock
 * relative to that scene and ticks once. A call needs a loaded advert, an open screen, enough play
 * time, and a wall time past the player's NextAdIncomingCallTime. That last value lives in
 * PlayerData, so it outlasts a scene, and tests clear it to get a fresh player.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Calls;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Tests.Exploration;
using R3;

namespace MZ.Corvane.Logic.Tests.Progress.Calls;

public sealed class IncomingCallTests : IIncomingCallPresenter, IAdService
{
    private readonly FakeTimeProvider _clock = new(new DateTimeOffset(2026, 12, 27, 12, 0, 0, TimeSpan.Zero));
    private readonly PlayerData _player = new();
    private readonly OpenedScreenContainer _screen = new();
    private readonly FindClueStream _finds = new();
    private readonly SaveStream _saves = new();
    private readonly ReactiveProperty<bool> _loaded = new(true);
    private readonly GameData _data = new();
    private readonly RecordingLogger _logger = new();
    private readonly List<string> _events = [];
    private DateTimeOffset _sceneStart;
    private Action? _onTap;
    private int _savesSeen;

    public IncomingCallTests()
    {
        _data.Purchases.Add(new PurchaseEntity { Type = PurchaseType.IncomingCallAd, Money = 40 });
        _screen.SetCurrentScreen(new ScreenEntity { Id = "Room.0001" });
        _saves.Stream.Subscribe(_ => _savesSeen++);
    }

    /// <summary>
    /// Show sets this to true, but a tap on the call does not clear it, so tests set it to false
    /// themselves before they expect another call.
    /// </summary>
    public bool CurrentShowStatus { get; private set; }

    public ReadOnlyReactiveProperty<bool> IsLoaded => _loaded;

    [Fact]
    public void The_first_call_comes_150_s_after_the_scene_and_a_find_moves_it_to_a_minute_after_the_find()
    {
        var system = Scene();

        At(149.9, system);
        Assert.Empty(_events);
        At(150, system);
        Assert.Equal(["call"], _events);

        // Another player's scene: no call showing, no call for ten minutes behind them.
        _events.Clear();
        (CurrentShowStatus, _player.NextAdIncomingCallTime) = (false, DateTime.MinValue);
        var again = Scene();
        At(140, again);
        // The find comes at 140 s, so the call moves from 150 s to 140 + 60 = 200 s.
        _finds.OnNext(new ClueEntity { Id = "clue.a" });
        At(199.9, again);
        Assert.Empty(_events);
        At(200, again);
        Assert.Equal(["call"], _events);
    }

    [Fact]
    public void No_call_comes_without_an_advert_or_an_open_screen_and_one_comes_in_the_first_frame_both_are_there()
    {
        var system = Scene();
        _loaded.Value = false;
        At(200, system);
        _screen.SetCurrentScreen(null);
        _loaded.Value = true;
        At(210, system);
        Assert.Empty(_events);

        // The call has been due since 150 s and was only held back. It comes with the next tick
        // after both conditions hold, with no new delay.
        _screen.SetCurrentScreen(new ScreenEntity { Id = "Room.0002" });
        At(210.02, system);
        Assert.Equal(["call"], _events);
        // One save request in the whole test: the ticks that were held back do not each ask for
        // one.
        Assert.Equal(1, _savesSeen);
    }

    [Fact]
    public void An_unanswered_call_stays_and_after_its_tap_the_next_needs_a_minute_of_play_and_ten_wall_minutes()
    {
        var system = Scene();
        At(150, system);
        _finds.OnNext(new ClueEntity { Id = "clue.a" });
        // The find's minute is long over, yet no second call comes while the first is still
        // showing.
        At(400, system);
        Assert.Equal(["call"], _events);

        _onTap!();
        CurrentShowStatus = false;
        // The tap was at 400 s, so the minute of play is over at 460 s. The ten wall minutes run
        // from the call at 150 s, not from the tap, and end at 750 s.
        At(460, system);
        Assert.Equal(["call"], _events);
        At(750, system);
        Assert.Equal(["call", "call"], _events);
    }

    [Fact]
    public void A_restart_keeps_the_ten_minutes_a_call_set_and_a_fresh_scene_waits_a_wall_minute_at_least()
    {
        var system = Scene();
        At(150, system);
        var due = _player.NextAdIncomingCallTime;
        // 12:00:00 plus 150 s until the call, plus ten minutes.
        Assert.Equal(new DateTime(2026, 12, 27, 12, 12, 30), due);

        _events.Clear();
        CurrentShowStatus = false;
        var restarted = Scene();
        Assert.Equal(due, _player.NextAdIncomingCallTime);
        // The restarted scene began at 12:02:30, so this tick is at 12:05:00. Its own 150 s are
        // over, but the stored 12:12:30 still holds the call back.
        At(150, restarted);
        Assert.Empty(_events);

        _player.NextAdIncomingCallTime = DateTime.MinValue;
        var fresh = Scene();
        // With no stored limit, building a scene at 12:05:00 sets the limit one minute ahead.
        Assert.Equal(new DateTime(2026, 12, 27, 12, 6, 0), _player.NextAdIncomingCallTime);

        // The run's first scene reads its save after it was built: the scene start applies the rule again.
        _player.NextAdIncomingCallTime = DateTime.MinValue;
        fresh.HandleSessionStart(2);
        Assert.Equal(new DateTime(2026, 12, 27, 12, 6, 0), _player.NextAdIncomingCallTime);
    }

    [Fact]
    public void Without_a_call_offer_no_call_comes_nothing_is_paid_and_the_scene_says_so()
    {
        _data.Purchases.Clear();
        var system = Scene();

        At(1000, system);

        Assert.Empty(_events);
        // Checked before the next Service() call, which builds another repository on the same
        // logger.
        Assert.Single(_logger.Errors, line => line.Contains("'IncomingCallAd'", StringComparison.Ordinal));
        var reward = new AdIncomingCallRewardSystem(new MoneyManager(_player, new PlayerMoneyContainer(_player), _saves), this, Service());
        reward.InitiateReward();
        Assert.Equal(0, _player.Money);
    }

    [Fact]
    public void An_accepted_call_pays_the_offer_s_coins_once_its_advert_is_watched()
    {
        var reward = new AdIncomingCallRewardSystem(new MoneyManager(_player, new PlayerMoneyContainer(_player), _saves), this, Service());

        reward.InitiateReward();

        Assert.Equal((IncomingCallType.Ad, 40), (reward.Type, _player.Money));
        Assert.Equal(["advert Incoming Call"], _events);
    }

    void IIncomingCallPresenter.Show(IncomingCallType type, Action onClose)
    {
        _events.Add("call");
        _onTap = onClose;
        CurrentShowStatus = true;
    }

    void IIncomingCallPresenter.Hide() => CurrentShowStatus = false;

    void IAdService.Show(Action? successCallback, string? placement, string? riddleId, string? rewardId)
    {
        _events.Add("advert " + placement);
        // The advert counts as watched at once, so the reward is paid before InitiateReward
        // returns.
        successCallback?.Invoke();
    }

    private IncomingCallSystem Scene()
    {
        // Seconds passed to At count from here. The clock itself is not reset, so a second scene
        // continues at the time the first one reached.
        _sceneStart = _clock.GetUtcNow();
        var system = new IncomingCallSystem(
            this, Service(), _player, _saves, _screen, _finds, _clock);
        return system;
    }

    /// <summary>
    /// Each call builds a new service over the same player, so timing state carries over only
    /// through PlayerData.
    /// </summary>
    private IncomingCallService Service() => new(_player, this, new PurchaseRepository(new ExplorationRig.FixedGameDataRepository(_data), _logger), _clock);

    /// <summary>Moves the clock to the given seconds after the last scene was built and ticks once.</summary>
    private void At(double seconds, IncomingCallSystem system)
    {
        var target = _sceneStart + TimeSpan.FromSeconds(seconds);
        // The fake clock throws when it is set back, so a target that is not ahead leaves the time
        // alone and only ticks.
        if (target > _clock.GetUtcNow())
        {
            _clock.SetUtcNow(target);
        }

        system.Tick();
    }
}
