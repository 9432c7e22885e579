/*
 * Builds one analytics fan-out over a fresh player record and puts the event systems on top of it,
 * so a test can drive a system and read what reached the single recording service. The systems
 * share the same AnalyticsSystem, and those that need player data, settings, counters or the save
 * stream get the fixture's own instances, so a test can change that state from outside. The
 * constructor wires them in dependency order, and Dispose takes the disposable ones down again.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Analytics.Events;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

/// <summary>Every event system over the real fan-out, with one recording service behind it.</summary>
public sealed class EventSystemsFixture : IDisposable
{
    public EventSystemsFixture()
    {
        // Set before the systems are built, so one that reads the story while being constructed
        // already finds it.
        PlayerData.CurrentStory = "varden";
        Analytics = new AnalyticsSystem(PlayerData, [Service], new RecordingLogger());
        // Subscribed ahead of the systems, so a save requested during their construction would be
        // counted as well.
        SaveStream.Stream.Subscribe(_ => SaveRequests++);
        Counters = new ActionCounterSystem(PlayerData);
        Settings = new SettingsManager(PlayerData);
        Ad = new AdAnalyticsSystem(Analytics, PlayerData);
        Clue = new ClueAnalyticsSystem(Analytics);
        Demo = new DemoStoryAnalyticsSystem(Analytics);
        Share = new FacebookShareAnalyticsSystem(Analytics);
        Hint = new HintAnalyticsSystem(Analytics);
        HintLight = new HintLightAnalyticsSystem(Analytics);
        Screens.CurrentScreenStateId = "office_state_2";
        IncomingCall = new IncomingCallAnalyticsSystem(Analytics, Screens);
        Location = new LocationAnalyticsSystem(Analytics, PlayerData);
        Notification = new NotificationAnalyticsSystem(Analytics, Settings);
        Offers = new OffersAnalyticsSystem(Analytics);
        RateApp = new RateAppAnalyticsSystem(Analytics);
        // The limiter works on the fixture's own stream and counters, so its effects can be
        // checked through SaveRequests and Counters.
        Riddle = new RiddleAnalyticsSystem(Analytics, new LimitedActionSystem(SaveStream, Counters));
        SelectMurderer = new SelectMurdererAnalyticsSystem(Analytics);
    }

    public PlayerData PlayerData { get; } = new();

    public RecordingWrapper Service { get; } = new();

    public SaveStream SaveStream { get; } = new();

    public int SaveRequests { get; private set; }

    public OpenedScreenContainer Screens { get; } = new();

    internal AnalyticsSystem Analytics { get; }

    internal ActionCounterSystem Counters { get; }

    internal SettingsManager Settings { get; }

    internal AdAnalyticsSystem Ad { get; }

    internal ClueAnalyticsSystem Clue { get; }

    internal DemoStoryAnalyticsSystem Demo { get; }

    internal FacebookShareAnalyticsSystem Share { get; }

    internal HintAnalyticsSystem Hint { get; }

    internal HintLightAnalyticsSystem HintLight { get; }

    internal IncomingCallAnalyticsSystem IncomingCall { get; }

    internal LocationAnalyticsSystem Location { get; }

    internal NotificationAnalyticsSystem Notification { get; }

    internal OffersAnalyticsSystem Offers { get; }

    internal RateAppAnalyticsSystem RateApp { get; }

    internal RiddleAnalyticsSystem Riddle { get; }

    internal SelectMurdererAnalyticsSystem SelectMurderer { get; }

    /// <summary>
    /// Notification was built on Settings, so it goes first.
    /// </summary>
    public void Dispose()
    {
        Notification.Dispose();
        Settings.Dispose();
        SaveStream.Dispose();
        Screens.Dispose();
    }
}
