namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>The daily reminder at 19:00 local time on the next day.</summary>
public interface INotificationPushSystem
{
    /// <summary>
    /// Starts rescheduling over the next frames and returns at once: prepares the channel if needed, cancels what is
    /// pending and, while the player's notification setting is on, asks for permission and schedules the next
    /// reminder. A later call supersedes one still running, so at most one reminder is pending.
    /// </summary>
    void ScheduleNotification();
}
