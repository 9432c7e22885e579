/*
 * Runs the load, show and reload cycle of an interstitial, while a derived class supplies the unit
 * id and the analytics label. The cycle starts on the mediation layer's start event, or through
 * InitializeIfStarted when that layer is already running. Show tests the cooldowns and asks the
 * mediation layer itself whether an advert is ready; IsLoaded is only the signal for callers.
 * Hidden, DisplayFailed and the retry timers all lead back to LoadInterstitial.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>
/// One interstitial unit: keeps an advert loaded, applies the global cooldowns and reloads after every show or failure
/// so that <see cref="IsLoaded"/> recovers.
/// </summary>
internal abstract class ApplovinInterstitialAdServiceBase : IInterstitialAdService, IDisposable
{
    public const double FirstTimeDelay = 45.0;
    public const double AdDelay = 30.0;
    public const double TransitionAdTimeout = 60.0;

    private readonly IAdMediation _mediation;
    private readonly IAdAnalyticsSystem _adAnalyticsSystem;
    private readonly TimeProvider _timeProvider;
    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly CompositeDisposable _subscriptions = new();
    private readonly List<ITimer> _retryTimers = new();
    private string? _lastPlacement;
    /// <summary>
    /// The very low start value makes the elapsed time huge, so the first transition is not held
    /// back.
    /// </summary>
    private double _lastTransitionAd = float.MinValue;
    private double _nextAvailableTime = float.MinValue;
    private bool _initialized;

    protected ApplovinInterstitialAdServiceBase(IAdMediation mediation, IAdAnalyticsSystem adAnalyticsSystem, TimeProvider timeProvider)
    {
        _mediation = mediation;
        _adAnalyticsSystem = adAnalyticsSystem;
        _timeProvider = timeProvider;
        _mediation.SdkInitialized.Subscribe(this, static (_, self) => self.InitializeInterstitialAds()).AddTo(_subscriptions);
    }

    public abstract string Banner { get; }

    public abstract string AdUnitId { get; }

    public ReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    /// <summary>Interstitials shown in this run.</summary>
    public int AdCount { get; private set; }

    public int RetryAttempt { get; private set; }

    public bool Show(string placement)
    {
        // Kept in a field because the Displayed event, which reports the placement, carries no
        // placement into its handler.
        _lastPlacement = placement;
        var now = GameClock.Seconds(_timeProvider);
        // A refusal by either cooldown leaves IsLoaded as it was, since no advert has been used
        // up.
        if (_nextAvailableTime > now)
        {
            return false;
        }

        var isTransition = placement == AdConstants.TransitionMoveLocation;
        // Transitions obey both limits: after one shown at second 100, the next must wait until
        // 160, though the general cooldown ends by 145.
        if (isTransition && now - _lastTransitionAd < TransitionAdTimeout)
        {
            return false;
        }

        var shown = false;
        if (_mediation.IsInterstitialReady(AdUnitId))
        {
            if (isTransition)
            {
                _lastTransitionAd = now;
            }

            _mediation.ShowInterstitial(AdUnitId);
            // AdCount is read before it is incremented, so only the first show sets the longer
            // wait: shown at 100, the next may come at 145, and the one after that at 175.
            _nextAvailableTime = now + (AdCount == 0 ? FirstTimeDelay : AdDelay);
            AdCount++;
            shown = true;
        }

        // After a show, the reload waits for the Hidden or DisplayFailed event.
        _isLoaded.Value = false;
        if (!shown)
        {
            // Nothing was ready: without a load here the flag would stay false for the rest of the run.
            LoadInterstitial();
        }

        return shown;
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        foreach (var timer in _retryTimers)
        {
            timer.Dispose();
        }

        _isLoaded.Dispose();
    }

    /// <summary>Starts the unit when the mediation layer had already started before this service was built.</summary>
    protected void InitializeIfStarted()
    {
        if (_mediation.IsInitialized)
        {
            InitializeInterstitialAds();
        }
    }

    private void InitializeInterstitialAds()
    {
        // Both the start event and InitializeIfStarted can lead here; a second pass would
        // subscribe each handler twice.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var events = _mediation.InterstitialEvents;
        // The event streams are filtered by unit id, so another interstitial unit's events do not
        // change this one's state.
        events.Loaded.Where(this, static (args, self) => args.AdUnitId == self.AdUnitId)
            .Subscribe(this, static (_, self) => self.OnInterstitialLoadedEvent()).AddTo(_subscriptions);
        events.LoadFailed.Where(this, static (args, self) => args.AdUnitId == self.AdUnitId)
            .Subscribe(this, static (_, self) => self.OnInterstitialLoadFailedEvent()).AddTo(_subscriptions);
        events.Displayed.Where(this, static (args, self) => args.AdUnitId == self.AdUnitId)
            .Subscribe(this, static (_, self) => self.OnInterstitialDisplayedEvent()).AddTo(_subscriptions);
        events.Hidden.Where(this, static (args, self) => args.AdUnitId == self.AdUnitId)
            .Subscribe(this, static (_, self) => self.LoadAfterShow()).AddTo(_subscriptions);
        events.DisplayFailed.Where(this, static (args, self) => args.AdUnitId == self.AdUnitId)
            .Subscribe(this, static (_, self) => self.LoadAfterShow()).AddTo(_subscriptions);
        LoadInterstitial();
    }

    private void LoadInterstitial()
    {
        // A retry may fire after Dispose, so the disposed flag property doubles as the sign to
        // stop.
        if (_initialized && !_isLoaded.IsDisposed)
        {
            _mediation.LoadInterstitial(AdUnitId);
        }
    }

    private void OnInterstitialLoadedEvent()
    {
        _isLoaded.Value = true;
        RetryAttempt = 0;
    }

    private void OnInterstitialLoadFailedEvent()
    {
        // Counted before the delay is worked out: the first failure waits 2 seconds, the second 4,
        // and from the sixth on 64.
        RetryAttempt++;
        _retryTimers.Add(_timeProvider.CreateTimer(
            static state => ((ApplovinInterstitialAdServiceBase)state!).LoadInterstitial(),
            this,
            AdRetryPolicy.Delay(RetryAttempt),
            Timeout.InfiniteTimeSpan));
    }

    private void OnInterstitialDisplayedEvent() =>
        _adAnalyticsSystem.AdShow(AdNames.NetworkName, Banner, _lastPlacement);

    private void LoadAfterShow()
    {
        _isLoaded.Value = false;
        LoadInterstitial();
    }
}
