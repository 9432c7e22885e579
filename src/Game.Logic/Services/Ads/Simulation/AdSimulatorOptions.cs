namespace MZ.Corvane.Logic.Services.Ads.Simulation;

/// <summary>Timing and payouts of the desktop advert simulator, in the loop's game time.</summary>
public sealed class AdSimulatorOptions
{
    public TimeSpan InitializeDelay { get; init; } = TimeSpan.FromSeconds(0.5);

    public TimeSpan LoadDelay { get; init; } = TimeSpan.FromSeconds(1.5);

    /// <summary>How long a rewarded advert runs before it pays.</summary>
    public TimeSpan RewardedCountdown { get; init; } = TimeSpan.FromSeconds(10);

    public TimeSpan InterstitialCountdown { get; init; } = TimeSpan.FromSeconds(5);

    public TimeSpan BannerRefreshInterval { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>The networks the simulated impressions rotate through.</summary>
    public IReadOnlyList<string> Networks { get; init; } = ["Simulated Network A", "Simulated Network B"];

    public double RevenuePerImpression { get; init; } = 0.0125;

    /// <summary>Every n-th load fails (0: none); scripted failures come on top.</summary>
    public int FailEveryNthLoad { get; init; }
}
