/*
 * Checks the daily reminder from the scheduling call to what the notification manager holds, using
 * NotificationRig for time, frames and stored state. Scheduling is asynchronous and moves on with
 * frames, so each test calls ScheduleNotification and then runs frames before asserting. The cases
 * cover the due time and text rotation, the setting being off, a denied permission, overlapping
 * calls, and managers that never start or that throw.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Services.Notifications;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class NotificationPushSystemTests
{
    /// <summary>
    /// The stored index counts from 0 and the text keys from 1: index 2 uses pair 3 and then wraps
    /// to (2 + 1) % 3 = 0. The due day follows the local date, so 00:01 and 23:59 on 10 May both
    /// give 11 May at 19:00.
    /// </summary>
    [Theory]
    [InlineData("2026-05-10T23:59:00", 0, "2026-05-11T19:00:00+03:00", 1)]
    [InlineData("2026-05-10T00:01:00", 2, "2026-05-11T19:00:00+03:00", 3)]
    [InlineData("2026-12-31T12:00:00", 1, "2027-01-01T19:00:00+03:00", 2)]
    public void The_reminder_is_due_at_seven_pm_the_next_day_with_the_rotating_texts(string localNow, int index, string due, int pair)
    {
        // The text has no offset, so the parsed value is of unspecified kind and the rig can
        // attach +3 hours to it on any machine.
        using var rig = new NotificationRig(DateTime.Parse(localNow, System.Globalization.CultureInfo.InvariantCulture));
        rig.PlayerData.CurrentNotificationText = index;

        rig.System.ScheduleNotification();
        rig.RunFrames(10);

        var reminder = Assert.Single(rig.Desktop.Scheduled);
        Assert.Equal(DateTimeOffset.Parse(due, System.Globalization.CultureInfo.InvariantCulture), reminder.DeliveryTime);
        // DateTimeOffset equality compares instants only, so the local offset needs a check of its
        // own.
        Assert.Equal(TimeSpan.FromHours(3), reminder.DeliveryTime!.Value.Offset);
        Assert.Equal(($"text of notification.title.{pair}", $"text of notification.text.{pair}"), (reminder.Title, reminder.Body));
        Assert.Equal(("PelloryChannel", "icon_0"), (reminder.ChannelId, reminder.SmallIcon));
        Assert.Equal((index + 1) % 3, rig.PlayerData.CurrentNotificationText);
        Assert.Equal(1, rig.Saves);
        Assert.Contains("Default Game Channel", rig.StateFile, StringComparison.Ordinal);
        Assert.Contains("notification.title", rig.StateFile, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first call leaves one reminder, index 1 and one save. The second removes the reminder
    /// but must leave the index and the save count as they were.
    /// </summary>
    [Fact]
    public void With_the_setting_off_a_scheduling_only_cancels_and_asks_nothing()
    {
        using var rig = new NotificationRig(new DateTime(2026, 5, 10, 12, 0, 0));
        rig.System.ScheduleNotification();
        rig.RunFrames(10);
        rig.PlayerData.AndroidNotification = false;

        rig.System.ScheduleNotification();
        rig.RunFrames(10);

        Assert.Empty(rig.Desktop.Scheduled);
        Assert.Equal(1, rig.PlayerData.CurrentNotificationText);
        Assert.Equal(1, rig.Saves);
    }

    [Fact]
    public void A_denied_permission_turns_the_setting_off_reports_it_and_saves_it()
    {
        using var rig = new NotificationRig(new DateTime(2026, 5, 10, 12, 0, 0), grant: false);

        rig.System.ScheduleNotification();
        rig.RunFrames(10);

        Assert.Empty(rig.Desktop.Scheduled);
        Assert.False(rig.PlayerData.AndroidNotification);
        Assert.Equal(["Push.Enabled=False"], rig.Service.Properties);
        Assert.Equal(1, rig.Saves);
        // No reminder was scheduled, so the text rotation must not move on.
        Assert.Equal(0, rig.PlayerData.CurrentNotificationText);
        Assert.Equal(NotificationPermissionStatus.Denied, rig.Desktop.RequestPermission().Status);
    }

    /// <summary>
    /// The second call arrives two frames into the first. If both ran to the end, the index would
    /// be 2.
    /// </summary>
    [Fact]
    public void Two_schedulings_a_frame_apart_leave_one_reminder_and_advance_the_texts_once()
    {
        using var rig = new NotificationRig(new DateTime(2026, 5, 10, 12, 0, 0));

        rig.System.ScheduleNotification();
        rig.RunFrames(2);
        rig.System.ScheduleNotification();
        rig.RunFrames(20);

        Assert.Single(rig.Desktop.Scheduled);
        Assert.Equal(1, rig.PlayerData.CurrentNotificationText);
    }

    /// <summary>
    /// The first manager never reports itself initialized; the second is initialized but throws on
    /// cancel.
    /// </summary>
    [Fact]
    public void A_manager_that_never_starts_is_given_up_with_a_warning_and_a_failing_one_is_logged()
    {
        var stalled = new StalledManager();
        using (var rig = new NotificationRig(new DateTime(2026, 5, 10, 12, 0, 0), manager: stalled))
        {
            rig.System.ScheduleNotification();
            // Goes a few frames past the limit, so the wait has certainly run out.
            rig.RunFrames(NotificationConstants.MaxWaitFrames + 5);

            Assert.True(rig.System.LastScheduling.IsCompleted);
            Assert.Contains(rig.Logger.Warnings, w => w.Contains("did not start", StringComparison.Ordinal));
            // Giving up happens before the manager is asked to cancel anything.
            Assert.Equal(0, stalled.Cancels);
        }

        var failing = new StalledManager { Initialized = true, CancelThrows = true };
        using (var rig = new NotificationRig(new DateTime(2026, 5, 10, 12, 0, 0), manager: failing))
        {
            rig.System.ScheduleNotification();
            rig.RunFrames(2);

            // The exception ends up in the log, so the task completes normally instead of
            // faulting.
            Assert.True(rig.System.LastScheduling.IsCompletedSuccessfully);
            var error = Assert.Single(rig.Logger.ErrorLines);
            Assert.IsType<IOException>(error.Exception);
        }
    }

    /// <summary>
    /// Initialize completes at once without setting Initialized, so the test alone decides whether
    /// the manager ever looks started.
    /// </summary>
    private sealed class StalledManager : ILocalNotificationManager
    {
        public bool Initialized { get; set; }

        public bool CancelThrows { get; init; }

        public int Cancels { get; private set; }

        public IReadOnlyList<LocalNotification> Scheduled => [];

        public Task Initialize(IReadOnlyList<NotificationChannel> channels) => Task.CompletedTask;

        public LocalNotification? CreateNotification() => null;

        public void ScheduleNotification(LocalNotification notification)
        {
        }

        public void CancelAllNotifications()
        {
            // Counted before the throw, so a failed cancel is counted too.
            Cancels++;
            if (CancelThrows)
            {
                throw new IOException("store unavailable");
            }
        }

        /// <summary>
        /// Neither case gets as far as asking for permission.
        /// </summary>
        public INotificationPermissionRequest RequestPermission() => throw new NotSupportedException();
    }
}
