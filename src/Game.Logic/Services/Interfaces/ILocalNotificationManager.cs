namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The platform's local notifications: a channel, the permission, and scheduled reminders. Main thread.</summary>
public interface ILocalNotificationManager
{
    bool Initialized { get; }

    /// <summary>Registers the channels; the manager reports <see cref="Initialized"/> once the task completes.</summary>
    Task Initialize(IReadOnlyList<NotificationChannel> channels);

    /// <summary>A new, unscheduled notification, or null when none can be made.</summary>
    LocalNotification? CreateNotification();

    void ScheduleNotification(LocalNotification notification);

    void CancelAllNotifications();

    /// <summary>What is pending, in scheduling order.</summary>
    IReadOnlyList<LocalNotification> Scheduled { get; }

    /// <summary>Asks the player once; later requests answer the stored decision.</summary>
    INotificationPermissionRequest RequestPermission();
}
