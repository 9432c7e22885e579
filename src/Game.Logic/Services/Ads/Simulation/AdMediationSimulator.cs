/*
 * Simulates advert mediation with timers in place of a network. InitializeSdk completes after a
 * delay; a load later marks its unit ready or reports a failure, and showing the unit uses that
 * readiness up, so each show needs a load of its own. Outcomes arrive through one event hub per
 * format. The loading, showing and banner code share the unit table, the hubs and the impression
 * count without locks, so calls and timer callbacks have to run one at a time.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Services.Ads.Simulation;

/// <summary>
/// The desktop stand-in for advert mediation: loads complete after a delay on the loop's clock, shown adverts open
/// a full-window overlay with a countdown until the player closes it, a rewarded advert pays when its countdown
/// ends, and the banner refreshes on a timer with a paid impression each time. Faults can be scripted.
/// </summary>
internal sealed partial class AdMediationSimulator : IAdMediation, IAdSimulatorControl, IDisposable
{
    private const int NoFillCode = 204;

    private readonly TimeProvider _timeProvider;
    private readonly AdSimulatorOptions _options;
    private readonly IMzLogger _logger;
    private readonly Subject<Unit> _sdkInitialized = new();
    private readonly AdUnitEvents _rewardedEvents = new();
    private readonly AdUnitEvents _interstitialEvents = new();
    private readonly AdUnitEvents _bannerEvents = new();
    /// <summary>
    /// The format is part of the key, so one ID used for two formats gives two units with separate
    /// states.
    /// </summary>
    private readonly Dictionary<(AdFormat, string), SimulatedUnit> _units = new();
    private readonly ReactiveProperty<AdFormat?> _overlay = new(null);
    private readonly ReactiveProperty<bool> _bannerVisible = new(false);
    private ITimer? _initializeTimer;
    /// <summary>
    /// Completed loads of all formats together, failures included; FailEveryNthLoad is measured
    /// against it.
    /// </summary>
    private int _loadCount;
    private readonly Dictionary<AdFormat, int> _scriptedLoadFailures = new();
    /// <summary>
    /// Shared by all formats to rotate the networks. It grows on successful loads, on shows and on
    /// banner refreshes.
    /// </summary>
    private int _impressionCount;
    private bool _initializing;

    public AdMediationSimulator(TimeProvider timeProvider, AdSimulatorOptions options, IMzLogger logger)
    {
        _timeProvider = timeProvider;
        _options = options;
        _logger = logger;
    }

    public bool IsInitialized { get; private set; }

    public Observable<Unit> SdkInitialized => _sdkInitialized;

    public IAdUnitEvents RewardedEvents => _rewardedEvents;

    public IAdUnitEvents InterstitialEvents => _interstitialEvents;

    public IAdUnitEvents BannerEvents => _bannerEvents;

    public void SetSdkKey(string sdkKey)
    {
        // The key only has to be present; it is a secret and is never logged.
        if (string.IsNullOrEmpty(sdkKey))
        {
            _logger.Warning("[Ads] No advert SDK key is set; the simulator runs without one");
        }
    }

    public void InitializeSdk()
    {
        // Covers both a running and a finished initialization, so SdkInitialized is raised at most
        // once.
        if (_initializing || IsInitialized)
        {
            return;
        }

        _initializing = true;
        _initializeTimer = _timeProvider.CreateTimer(
            static state => ((AdMediationSimulator)state!).CompleteInitialization(),
            this,
            _options.InitializeDelay,
            Timeout.InfiniteTimeSpan);
    }

    public void LoadRewardedAd(string adUnitId) => Load(AdFormat.Rewarded, adUnitId);

    public bool IsRewardedAdReady(string adUnitId) => IsReady(AdFormat.Rewarded, adUnitId);

    public void LoadInterstitial(string adUnitId) => Load(AdFormat.Interstitial, adUnitId);

    public bool IsInterstitialReady(string adUnitId) => IsReady(AdFormat.Interstitial, adUnitId);

    /// <summary>
    /// Calls add up: 2 and then 3 fail the next five loads of that format. A negative count adds
    /// nothing, so it cannot take failures back.
    /// </summary>
    public void FailNextLoads(AdFormat format, int count) =>
        _scriptedLoadFailures[format] = _scriptedLoadFailures.GetValueOrDefault(format) + Math.Max(0, count);

    /// <summary>
    /// Raises no event: callers find out through the ready checks or a failed display. Loads still
    /// in progress are untouched and can become ready afterwards.
    /// </summary>
    public void ExpireReadyAdverts()
    {
        foreach (var unit in _units.Values)
        {
            unit.Ready = false;
        }
    }

    public void Dispose()
    {
        // Timers stop before the subjects are disposed, so that no later tick raises an event on a
        // disposed subject.
        _initializeTimer?.Dispose();
        _countdownTimer?.Dispose();
        _bannerTimer?.Dispose();
        foreach (var unit in _units.Values)
        {
            unit.LoadTimer?.Dispose();
        }

        _sdkInitialized.Dispose();
        _rewardedEvents.Dispose();
        _interstitialEvents.Dispose();
        _bannerEvents.Dispose();
        _overlay.Dispose();
        _bannerVisible.Dispose();
    }

    private void CompleteInitialization()
    {
        // Set before the event, so a subscriber that reads IsInitialized in its handler already
        // sees true.
        IsInitialized = true;
        _initializing = false;
        _sdkInitialized.OnNext(R3.Unit.Default);
    }

    private SimulatedUnit GetUnit(AdFormat format, string adUnitId)
    {
        if (!_units.TryGetValue((format, adUnitId), out var unit))
        {
            unit = new SimulatedUnit();
            _units.Add((format, adUnitId), unit);
        }

        return unit;
    }

    /// <summary>
    /// Looks up without creating: asking about a unit that was never loaded gives false and adds no
    /// entry.
    /// </summary>
    private bool IsReady(AdFormat format, string adUnitId) =>
        _units.TryGetValue((format, adUnitId), out var unit) && unit.Ready;

    private void Load(AdFormat format, string adUnitId)
    {
        var unit = GetUnit(format, adUnitId);
        // A repeated request while loading or ready is dropped without an event, so callers must
        // not wait for one answer per call.
        if (unit.Loading || unit.Ready)
        {
            return;
        }

        unit.Loading = true;
        // Releases the finished timer of the previous load. None can be pending here, because
        // Loading is false.
        unit.LoadTimer?.Dispose();
        unit.LoadTimer = _timeProvider.CreateTimer(
            _ => CompleteLoad(format, adUnitId, unit), null, _options.LoadDelay, Timeout.InfiniteTimeSpan);
    }

    private void CompleteLoad(AdFormat format, string adUnitId, SimulatedUnit unit)
    {
        // Cleared before any event goes out, so a failure handler can start the next load straight
        // away; otherwise Load would drop that request.
        unit.Loading = false;
        _loadCount++;
        var scripted = _scriptedLoadFailures.GetValueOrDefault(format);
        // With FailEveryNthLoad at 3, loads 3, 6 and 9 fail, counted over all formats; the check
        // above 0 also avoids a division by zero. A scripted failure still advances the count, and
        // a load that meets both conditions fails once.
        var fails = scripted > 0 || (_options.FailEveryNthLoad > 0 && _loadCount % _options.FailEveryNthLoad == 0);
        if (scripted > 0)
        {
            _scriptedLoadFailures[format] = scripted - 1;
        }

        if (fails)
        {
            EventsOf(format).OnLoadFailed(new AdEventArgs(adUnitId, error: new AdError(NoFillCode, "No fill")));
            return;
        }

        unit.Ready = true;
        EventsOf(format).OnLoaded(new AdEventArgs(adUnitId, NewImpression(format, adUnitId)));
    }

    private AdUnitEvents EventsOf(AdFormat format) => format switch
    {
        AdFormat.Rewarded => _rewardedEvents,
        AdFormat.Interstitial => _interstitialEvents,
        _ => _bannerEvents,
    };

    /// <summary>
    /// Picks the network by the running count, then advances it. With two networks and a count of
    /// 0, a load reports the first network and the show after it the second, because each builds
    /// its own impression.
    /// </summary>
    private AdInfo NewImpression(AdFormat format, string adUnitId)
    {
        var networks = _options.Networks;
        var network = networks.Count == 0 ? "Simulated" : networks[_impressionCount % networks.Count];
        _impressionCount++;
        var formatName = format switch
        {
            AdFormat.Rewarded => "REWARDED",
            AdFormat.Interstitial => "INTER",
            _ => "BANNER",
        };
        // The waterfall latency is the configured load delay in milliseconds: 1.5 s gives 1500.
        return new AdInfo(
            adUnitId,
            formatName,
            network,
            "simulated-" + formatName.ToLowerInvariant(),
            _options.RevenuePerImpression,
            "estimated",
            new WaterfallInfo("Simulated Waterfall", (long)_options.LoadDelay.TotalMilliseconds));
    }
}
