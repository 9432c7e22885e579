namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The answer to a notification permission request.</summary>
public enum NotificationPermissionStatus
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
}
