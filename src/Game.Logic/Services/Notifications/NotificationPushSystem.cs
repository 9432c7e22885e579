/*
 * Runs a sequence spread over frames: start the manager, clear what is pending, ask for
 * permission, schedule one reminder. Control passes from ScheduleNotification through RunLogged,
 * Schedule and RequestAuthorization to ScheduleNotificationInternal, and a timeout, a refusal or a
 * newer call ends it early. Runs can overlap while they wait, so each carries its own number and
 * compares it with the shared _generation before it cancels or schedules. That counter has no
 * lock, so calls must come from the thread that drives the frames.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>
/// Schedules the daily reminder. The desktop build takes the phone path: it asks the manager for permission and
/// schedules a real reminder. Each scheduling supersedes the one before, and failures are logged.
/// </summary>
internal sealed class NotificationPushSystem : INotificationPushSystem
{
    private const string LogTag = "[Notification]";

    private readonly ILocalNotificationManager _manager;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly ILocalizationManager _localizationManager;
    private readonly ISettingsManager _settingsManager;
    private readonly IServicesSettings _settings;
    private readonly FrameProvider _frameProvider;
    private readonly TimeProvider _timeProvider;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Number of the newest call. If run 1 is still waiting when a second call raises this to 2,
    /// run 1 finds 1 != 2 and schedules nothing.
    /// </summary>
    private int _generation;

    public NotificationPushSystem(
        ILocalNotificationManager manager,
        IPlayerData playerData,
        ISaveStream saveStream,
        ILocalizationManager localizationManager,
        ISettingsManager settingsManager,
        IServicesSettings settings,
        FrameProvider frameProvider,
        TimeProvider timeProvider,
        IMzLogger logger)
    {
        _manager = manager;
        _playerData = playerData;
        _saveStream = saveStream;
        _localizationManager = localizationManager;
        _settingsManager = settingsManager;
        _settings = settings;
        _frameProvider = frameProvider;
        _timeProvider = timeProvider;
        _logger = logger;
    }

    /// <summary>The last scheduling task, for callers that must know when it has finished (tests, scripts).</summary>
    public Task LastScheduling { get; private set; } = Task.CompletedTask;

    public void ScheduleNotification()
    {
        var generation = ++_generation;
        // The run executes inside this call up to its first unfinished wait; with an initialized
        // manager, the cancelling and the permission request have already happened on return.
        LastScheduling = RunLogged(generation);
    }

    private async Task RunLogged(int generation)
    {
        // Nobody awaits this task: a failure must reach the log instead of vanishing.
        try
        {
            await Schedule(generation);
        }
        catch (Exception exception)
        {
            _logger.Error($"{LogTag} Scheduling the reminder failed", exception);
        }
    }

    private async Task Schedule(int generation)
    {
        if (!_manager.Initialized)
        {
            var channel = new NotificationChannel
            {
                Id = NotificationConstants.ChannelId,
                Name = NotificationConstants.ChannelName,
                Description = NotificationConstants.ChannelDescription,
            };
            await _manager.Initialize([channel]);
        }

        var waited = 0;
        while (!_manager.Initialized)
        {
            // The count is raised before the test, so 3600 single-frame waits are allowed and the
            // 3601st check gives up.
            if (++waited > NotificationConstants.MaxWaitFrames)
            {
                _logger.Warning($"{LogTag} The notification manager did not start within {NotificationConstants.MaxWaitFrames} frames; no reminder scheduled");
                return;
            }

            await FrameWaiter.Wait(_frameProvider, 1);
        }

        if (generation != _generation)
        {
            return;
        }

        // Cancelling comes before the setting is read, so a player who has switched reminders off
        // also loses the one already pending.
        _manager.CancelAllNotifications();
        if (_playerData.AndroidNotification)
        {
            await RequestAuthorization(generation);
        }
    }

    private async Task RequestAuthorization(int generation)
    {
        var request = _manager.RequestPermission();
        var waited = 0;
        while (request.Status == NotificationPermissionStatus.RequestPending)
        {
            if (++waited > NotificationConstants.MaxWaitFrames)
            {
                // Giving up here leaves the player's setting untouched, but the earlier reminder
                // is already cancelled.
                _logger.Warning($"{LogTag} No answer to the permission request within {NotificationConstants.MaxWaitFrames} frames");
                return;
            }

            await FrameWaiter.Wait(_frameProvider, 1);
        }

        // Applies even when the answer was immediate, so a reminder is scheduled on the fifth
        // frame after it at the earliest.
        await FrameWaiter.Wait(_frameProvider, NotificationConstants.FramesAfterPermission);
        var allowed = request.Status == NotificationPermissionStatus.Allowed;
        // Must be compared before the setter runs, or the difference is gone. With the setting on
        // and a refusal, allowed is false and changed is true, so the setting goes off and is
        // saved.
        var changed = _playerData.AndroidNotification != allowed;
        _settingsManager.SetNotification(allowed);
        if (changed)
        {
            // The setting is player data; the setter does not save it.
            _saveStream.OnNext();
        }

        // Checked again because a newer call may have come during the waits; a superseded run
        // still stores the answer above but leaves scheduling to the newer one.
        if (allowed && generation == _generation)
        {
            ScheduleNotificationInternal();
        }
    }

    private void ScheduleNotificationInternal()
    {
        var notification = _manager.CreateNotification();
        if (notification == null)
        {
            return;
        }

        // The double remainder keeps the index within 0 to 2 even for a negative stored value: -1
        // gives -1, then 2, then 2; 4 gives 1, then 4, then 1. TextCount must not exceed the
        // length of either key array.
        var index = ((_playerData.CurrentNotificationText % NotificationConstants.TextCount) + NotificationConstants.TextCount)
            % NotificationConstants.TextCount;
        notification.Title = _localizationManager.Get(NotificationConstants.TitleKeys[index]);
        notification.Body = _localizationManager.Get(NotificationConstants.TextKeys[index]);
        // The next calendar day is used even before 19:00: at 10:00 on Monday the reminder is set
        // for Tuesday 19:00.
        notification.DeliveryTime = ReminderTime.NextDayAt(_timeProvider, NotificationConstants.DeliveryHour);
        notification.SmallIcon = _settings.NotificationIcon;
        notification.ChannelId = NotificationConstants.ChannelId;

        // Another scheduling may have run between the first cancel and here; one reminder stays pending.
        _manager.CancelAllNotifications();
        _manager.ScheduleNotification(notification);
        // The text advances with each scheduling, delivered or not, in the order 0, 1, 2, 0;
        // saving keeps the place for the next run.
        _playerData.CurrentNotificationText = (index + 1) % NotificationConstants.TextCount;
        _saveStream.OnNext();
    }
}
