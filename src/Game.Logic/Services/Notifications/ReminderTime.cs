namespace MZ.Corvane.Logic.Services.Notifications;

/// <summary>When the next reminder is due, in the provider's local time zone.</summary>
internal static class ReminderTime
{
    public static DateTimeOffset NextDayAt(TimeProvider timeProvider, int hour)
    {
        var zone = timeProvider.LocalTimeZone;
        var localNow = TimeZoneInfo.ConvertTime(timeProvider.GetUtcNow(), zone);
        var due = DateTime.SpecifyKind(localNow.Date.AddDays(1).AddHours(hour), DateTimeKind.Unspecified);
        return new DateTimeOffset(due, zone.GetUtcOffset(due));
    }
}
