namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Seconds on the loop's clock; the advert cooldowns and the triggers read the same one.</summary>
internal static class GameClock
{
    public static double Seconds(TimeProvider timeProvider) =>
        timeProvider.GetTimestamp() / (double)timeProvider.TimestampFrequency;
}
