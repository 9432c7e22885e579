namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>"Session.Start.Notification"; also keeps the user property "Push.Enabled" in step with the notification
/// setting.</summary>
public interface INotificationAnalyticsSystem
{
    void StartSessionWithNotification();
}
