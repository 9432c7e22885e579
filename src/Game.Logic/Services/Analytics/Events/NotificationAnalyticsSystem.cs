/*
 * Mirrors the notification setting into a user property until disposed, and reports sessions
 * started from a notification.
 */
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Analytics.Events;

internal sealed class NotificationAnalyticsSystem : INotificationAnalyticsSystem, IDisposable
{
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IDisposable _subscription;

    public NotificationAnalyticsSystem(IAnalyticsSystem analyticsSystem, ISettingsManager settingsManager)
    {
        _analyticsSystem = analyticsSystem;
        // The analytics field must be assigned before this, since a stream may emit while
        // subscribing. Passing this as state lets the lambda be static and capture nothing.
        _subscription = settingsManager.NotificationStream.Subscribe(
            this,
            static (enabled, self) => self._analyticsSystem.SetUserProperty(
                AnalyticsConstants.PushNotificationProperty, EventParameters.Text(enabled)));
    }

    public void StartSessionWithNotification() => _analyticsSystem.LogEvent("Session.Start.Notification");

    public void Dispose() => _subscription.Dispose();
}
