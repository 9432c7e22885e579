using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>What the desktop notification manager keeps in the data directory.</summary>
internal sealed class NotificationStoreState
{
    public List<NotificationChannel> Channels { get; set; } = new();

    public NotificationPermissionStatus Permission { get; set; } = NotificationPermissionStatus.NotRequested;

    public List<LocalNotification> Scheduled { get; set; } = new();
}
