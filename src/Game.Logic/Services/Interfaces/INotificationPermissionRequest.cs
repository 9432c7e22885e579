namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>A permission request; <see cref="Status"/> is <see cref="NotificationPermissionStatus.RequestPending"/>
/// while the player has not answered.</summary>
public interface INotificationPermissionRequest
{
    NotificationPermissionStatus Status { get; }
}
