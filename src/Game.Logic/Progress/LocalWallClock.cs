namespace MZ.Corvane.Logic.Progress;

/// <summary>
/// Local wall-clock times of the provider's time zone, stored without a zone as the save keeps them, and their
/// instants. A local time that a daylight-saving change skips is read with the offset in force before the change, and
/// one the change repeats as its first occurrence, so no clock change makes a comparison throw.
/// </summary>
internal static class LocalWallClock
{
    public static DateTime Now(TimeProvider timeProvider) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTime(timeProvider.GetUtcNow(), timeProvider.LocalTimeZone).DateTime, DateTimeKind.Unspecified);

    public static DateTimeOffset ToInstant(TimeProvider timeProvider, DateTime local)
    {
        // A day short of either end keeps every zone offset inside the representable range.
        if (local <= DateTime.MinValue.AddDays(1))
        {
            return DateTimeOffset.MinValue;
        }

        if (local >= DateTime.MaxValue.AddDays(-1))
        {
            return DateTimeOffset.MaxValue;
        }

        var zone = timeProvider.LocalTimeZone;
        var wall = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        if (zone.IsInvalidTime(wall))
        {
            return new DateTimeOffset(wall, zone.GetUtcOffset(wall.AddHours(-3)));
        }

        var offset = zone.IsAmbiguousTime(wall) ? zone.GetAmbiguousTimeOffsets(wall).Max() : zone.GetUtcOffset(wall);
        return new DateTimeOffset(wall, offset);
    }
}
