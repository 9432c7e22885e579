/*
 * Holds the status it is given and never changes it, so a caller that polls sees the same answer
 * each time.
 */
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>A permission request answered at once.</summary>
internal sealed class FixedPermissionRequest : INotificationPermissionRequest
{
    public FixedPermissionRequest(NotificationPermissionStatus status) => Status = status;

    public NotificationPermissionStatus Status { get; }
}
