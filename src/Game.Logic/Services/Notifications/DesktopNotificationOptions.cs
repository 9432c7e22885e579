namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>How the desktop notification manager answers the permission request the first time it is asked.</summary>
public sealed class DesktopNotificationOptions
{
    public bool GrantPermission { get; init; } = true;
}
