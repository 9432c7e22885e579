/*
 * Assembles the reminder system with a fake clock, fake frames, a temporary data directory and
 * recording doubles for the log and the analytics service. The constructor sets the local time
 * first and then builds settings, push analytics, the desktop manager and the system under test on
 * the same PlayerData and SaveStream. Tests call System, step frames with RunFrames, and read the
 * outcome from Desktop, Saves, Service or StateFile.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Analytics.Events;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Services.Notifications;
using MZ.Corvane.Logic.Services.Settings;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Logic.Tests.Services;

/// <summary>The reminder system over the desktop manager in a temporary data directory, at a local time in a
/// UTC+3 zone, with frames stepped by hand.</summary>
internal sealed class NotificationRig : IDisposable
{
    /// <summary>
    /// A custom zone with no daylight-saving rules, so local dates do not depend on the machine or
    /// the season.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test+3", TimeSpan.FromHours(3), "Test+3", "Test+3");

    public NotificationRig(DateTime localNow, bool grant = true, ILocalNotificationManager? manager = null)
    {
        // The offset turns the local time into an instant: 12:00 local becomes 09:00 UTC.
        Time.SetUtcNow(new DateTimeOffset(localNow, TimeSpan.FromHours(3)));
        Time.SetLocalTimeZone(Zone);
        Settings = new SettingsManager(PlayerData);
        // Built before any scheduling, so a change of the push setting reaches Service as a user
        // property.
        PushAnalytics = new NotificationAnalyticsSystem(new AnalyticsSystem(PlayerData, [Service], Logger), Settings);
        SaveStream.Stream.Subscribe(_ => Saves++);
        // Created even when a test passes its own manager; in that case the system does not use
        // it.
        Desktop = new DesktopLocalNotificationManager(Data, new DesktopNotificationOptions { GrantPermission = grant }, Logger);
        System = new NotificationPushSystem(
            manager ?? Desktop, PlayerData, SaveStream, new KeyEcho(), Settings, new ServicesSettings(), Frames, Time, Logger);
    }

    // The rig sets the time in its constructor, and a fake clock never goes back: start well before any test's time.
    public TestClock Clock { get; } = new(new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero));

    public FakeTimeProvider Time => Clock.Time;

    public FakeFrameProvider Frames => Clock.Frames;

    public TempDataDirectory Data { get; } = new();

    public PlayerData PlayerData { get; } = new();

    public RecordingLogger Logger { get; } = new();

    public RecordingWrapper Service { get; } = new();

    public SaveStream SaveStream { get; } = new();

    public int Saves { get; private set; }

    public DesktopLocalNotificationManager Desktop { get; }

    internal SettingsManager Settings { get; }

    internal NotificationAnalyticsSystem PushAnalytics { get; }

    internal NotificationPushSystem System { get; }

    /// <summary>
    /// Read from disk on each access, and throws if the manager has not written the file yet.
    /// </summary>
    public string StateFile => File.ReadAllText(Path.Combine(Data.PersistentDataPath, DesktopLocalNotificationManager.FileName));

    public void RunFrames(int count) => Clock.AdvanceFrames(count);

    /// <summary>
    /// Push analytics goes before the settings it was built on, and the temporary directory goes
    /// last.
    /// </summary>
    public void Dispose()
    {
        PushAnalytics.Dispose();
        Settings.Dispose();
        SaveStream.Dispose();
        Data.Dispose();
    }

    private sealed class KeyEcho : ILocalizationManager
    {
        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// Returns the key inside the text, so an assertion can tell which key was looked up.
        /// </summary>
        public string Get(string localizationKey) => "text of " + localizationKey;
    }
}
