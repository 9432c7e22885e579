/*
 * Wires the advert services for the tests so that they share one fake clock, one PlayerData and
 * one recording analytics service. The constructor only connects them; Started then initialises
 * the simulator and runs the clock past the first loads, and Seconds moves time on from there.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Ads.Simulation;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Analytics.Events;
using MZ.Corvane.Logic.Services.Settings;

namespace MZ.Corvane.Logic.Tests.Services;

/// <summary>The advert services over the simulator on a fake clock; analytics recorded by one service.</summary>
internal sealed class AdsRig : IDisposable
{
    /// <summary>
    /// Seconds per slice of advanced time. The tests pass multiples of it, which lets them stop a
    /// quarter second before a countdown ends.
    /// </summary>
    public const double Step = 0.25;

    public static readonly TimeSpan LoadDelay = TimeSpan.FromSeconds(1.5);

    public AdsRig(bool startRewarded = true)
    {
        // The property initialisers have run before this body, so the clock, logger, settings and
        // player data already exist here.
        Simulator = new AdMediationSimulator(Time, new AdSimulatorOptions
        {
            InitializeDelay = TimeSpan.FromSeconds(0.5),
            LoadDelay = LoadDelay,
            RewardedCountdown = TimeSpan.FromSeconds(10),
            InterstitialCountdown = TimeSpan.FromSeconds(5),
        }, Logger);
        Analytics = new AnalyticsSystem(PlayerData, [Service], Logger);
        Revenue = new ApplovinAdAnalyticsSystem([Service], Logger);
        AdAnalytics = new AdAnalyticsSystem(Analytics, PlayerData);
        Interstitial = new ApplovinInterstitialAdService(Simulator, Settings, AdAnalytics, PlayerData, Time);
        // When left out, Rewarded stays null and the test has the simulator's rewarded adverts to
        // itself.
        if (startRewarded)
        {
            Rewarded = new ApplovinAdService(Simulator, Settings, AdAnalytics, Revenue, PlayerData, Time, Logger);
        }
    }

    public TestClock Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 9, 0, 0, TimeSpan.Zero));

    public FakeTimeProvider Time => Clock.Time;

    public RecordingLogger Logger { get; } = new();

    public RecordingWrapper Service { get; } = new();

    public PlayerData PlayerData { get; } = new() { CurrentStory = "varden" };

    public ServicesSettings Settings { get; } = new();

    public AdMediationSimulator Simulator { get; }

    public AnalyticsSystem Analytics { get; }

    public ApplovinAdAnalyticsSystem Revenue { get; }

    public AdAnalyticsSystem AdAnalytics { get; }

    public ApplovinInterstitialAdService Interstitial { get; }

    public ApplovinAdService? Rewarded { get; }

    /// <summary>Starts the layer and lets the first loads complete.</summary>
    public AdsRig Started()
    {
        Simulator.InitializeSdk();
        // 0.5 repeats the InitializeDelay set in the constructor, so the two must change together;
        // with the load delay it makes 2 seconds.
        Seconds(0.5 + LoadDelay.TotalSeconds);
        return this;
    }

    public void Seconds(double seconds) => Clock.AdvanceSeconds(seconds, Step);

    public void Dispose()
    {
        // The services go before the simulator they were built on.
        Rewarded?.Dispose();
        Interstitial.Dispose();
        Simulator.Dispose();
    }
}
