using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Daily;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Tests.Managers;
using R3;

namespace MZ.Corvane.Logic.Tests.Progress.Daily;

/// <summary>
/// The daily reward over a fake clock in a zone that moves its clocks forward at 10:00 on 29 March 2026 (so the due
/// hour itself falls in the gap) and back an hour at 10:00 on 25 October 2026, with recorders for
/// the popup, the reactions and the reminder.
/// </summary>
internal sealed class DailyRewardRig : IDailyRewardPresenter, IShowReactionSystem, INotificationPushSystem
{
    public DailyRewardRig()
    {
        var story = new StoryEntity { Id = "story.one" };
        Player.StoriesData[story.Id] = new StorySaveModel { GameStarted = true };
        var money = new PlayerMoneyContainer(Player);
        Service = new DailyRewardService(Player, Clock);
        System = new DailyRewardSystem(
            this, Player, Service, new MoneyManager(Player, money, Saves), Saves, this, this,
            new StorySaveDataService(new FakeStoryService(story), Player), Frames, Logger);
        Saves.Stream.Subscribe(this, static (_, rig) => rig.Events.Add("save"));
    }

    public static TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone(
        "Test/TenOClock", TimeSpan.FromHours(1), "Ten o'clock time", "Ten o'clock time", "Ten o'clock summer", [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                new DateTime(2000, 1, 1), new DateTime(2099, 12, 31), TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 10, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 10, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    public WallClock Clock { get; } = new();

    public FakeFrameProvider Frames { get; } = new();

    public PlayerData Player { get; } = new();

    public SaveStream Saves { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public DailyRewardService Service { get; }

    public DailyRewardSystem System { get; }

    /// <summary>Shows, closes, stops, starts, reminders and saves, in order.</summary>
    public List<string> Events { get; } = [];

    public bool PopupFits { get; set; } = true;

    public Action? OnClose { get; private set; }

    public bool IsStoped { get; private set; }

    /// <summary>Sets the clock to a local wall time of the zone.</summary>
    public void At(int month, int day, int hour, int minute = 0, int year = 2026)
    {
        var local = new DateTime(year, month, day, hour, minute, 0, DateTimeKind.Unspecified);
        Clock.Now = TimeZoneInfo.ConvertTimeToUtc(local, Zone);
    }

    public bool CanShow(int rewardCount) => PopupFits && rewardCount == 3;

    public void Show(int[] rewards, int currentDay, Action onClose)
    {
        Events.Add("show " + currentDay);
        OnClose = onClose;
        StopSystem();
    }

    public void Close() => Events.Add("close");

    public void Show(IReactionEntity reaction)
    {
    }

    public void Show(string reactionId)
    {
    }

    public void Close(bool force)
    {
    }

    public void StartSystem() => (IsStoped, _) = (false, Add("start"));

    public void StopSystem() => (IsStoped, _) = (true, Add("stop"));

    public bool HasCustomPiece(IReactionEntity reaction) => false;

    public void ScheduleNotification() => Events.Add("reminder");

    /// <summary>A wall clock the player can set back as well as forward.</summary>
    internal sealed class WallClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override TimeZoneInfo LocalTimeZone => Zone;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    private bool Add(string text)
    {
        Events.Add(text);
        return true;
    }
}
