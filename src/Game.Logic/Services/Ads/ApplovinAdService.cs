using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>
/// The rewarded advert unit. It starts the mediation layer for the whole run, keeps one advert loaded, retries failed
/// loads after 2^min(6, n) seconds and forwards rewarded and interstitial revenue.
/// </summary>
internal sealed class ApplovinAdService : IAdService, IDisposable
{
    private readonly IAdMediation _mediation;
    private readonly IAdAnalyticsSystem _adAnalyticsSystem;
    private readonly IApplovinAdAnalyticsSystem _applovinAdAnalyticsSystem;
    private readonly TimeProvider _timeProvider;
    private readonly IMzLogger _logger;
    private readonly string _adUnitId;
    private readonly ReactiveProperty<bool> _isLoaded = new(false);
    private readonly CompositeDisposable _subscriptions = new();
    private readonly List<ITimer> _retryTimers = new();
    private Action? _successCallback;
    private string? _lastPlacement;
    private string? _lastRiddleId;
    private string? _lastRewardId;
    private bool _rewardPending;
    private bool _initialized;

    public ApplovinAdService(
        IAdMediation mediation,
        IServicesSettings settings,
        IAdAnalyticsSystem adAnalyticsSystem,
        IApplovinAdAnalyticsSystem applovinAdAnalyticsSystem,
        IPlayerData playerData,
        TimeProvider timeProvider,
        IMzLogger logger)
    {
        _ = playerData;
        _mediation = mediation;
        _adAnalyticsSystem = adAnalyticsSystem;
        _applovinAdAnalyticsSystem = applovinAdAnalyticsSystem;
        _timeProvider = timeProvider;
        _logger = logger;
        _adUnitId = settings.RewardedAdUnitId;

        _mediation.SdkInitialized.Subscribe(this, static (_, self) => self.InitializeRewardedAds()).AddTo(_subscriptions);
        _mediation.SetSdkKey(settings.AdSdkKey);
        _mediation.InitializeSdk();
        if (_mediation.IsInitialized)
        {
            InitializeRewardedAds();
        }
    }

    public ReadOnlyReactiveProperty<bool> IsLoaded => _isLoaded;

    /// <summary>Failed loads since the last successful one.</summary>
    public int RetryAttempt { get; private set; }

    public void Show(Action? successCallback, string? placement, string? riddleId = null, string? rewardId = null)
    {
        _successCallback = successCallback;
        _lastPlacement = placement;
        _lastRiddleId = riddleId;
        _lastRewardId = rewardId;
        if (!_mediation.IsRewardedAdReady(_adUnitId))
        {
            // The advert the flag promised has expired: without a reload every offer would stay dead for the run.
            _successCallback = null;
            _isLoaded.Value = false;
            if (_initialized)
            {
                _mediation.LoadRewardedAd(_adUnitId);
            }

            return;
        }

        _rewardPending = true;
        _adAnalyticsSystem.AdShow(AdNames.NetworkName, AdNames.RewardedVideo, placement);

        // The advert on screen is used up: offers must not count on it while it plays.
        _isLoaded.Value = false;
        _mediation.ShowRewardedAd(_adUnitId);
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

    private void InitializeRewardedAds()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        var events = _mediation.RewardedEvents;
        events.Loaded.Subscribe(this, static (_, self) => self.OnRewardedAdLoadedEvent()).AddTo(_subscriptions);
        events.LoadFailed.Subscribe(this, static (_, self) => self.OnRewardedAdLoadFailedEvent()).AddTo(_subscriptions);
        events.RevenuePaid.Subscribe(this, static (args, self) => self.OnRevenuePaid(args)).AddTo(_subscriptions);
        events.Hidden.Subscribe(this, static (_, self) => self.OnRewardedAdGone()).AddTo(_subscriptions);
        events.DisplayFailed.Subscribe(this, static (_, self) => self.OnRewardedAdGone()).AddTo(_subscriptions);
        events.RewardReceived.Subscribe(this, static (_, self) => self.OnRewardedAdReceivedRewardEvent()).AddTo(_subscriptions);
        _mediation.InterstitialEvents.RevenuePaid.Subscribe(this, static (args, self) => self.OnRevenuePaid(args)).AddTo(_subscriptions);
        _mediation.LoadRewardedAd(_adUnitId);
    }

    private void OnRewardedAdLoadedEvent()
    {
        _logger.Info("Applovin Loaded");

        // Callers watch for a change: a reload while an advert is still ready must be seen too.
        if (_isLoaded.Value)
        {
            _isLoaded.Value = false;
        }

        _isLoaded.Value = true;
        RetryAttempt = 0;
    }

    private void OnRewardedAdLoadFailedEvent()
    {
        RetryAttempt++;
        var timer = _timeProvider.CreateTimer(
            static state => ((ApplovinAdService)state!).LoadAgain(), this, AdRetryPolicy.Delay(RetryAttempt), Timeout.InfiniteTimeSpan);
        _retryTimers.Add(timer);
    }

    private void LoadAgain()
    {
        if (!_isLoaded.IsDisposed)
        {
            _mediation.LoadRewardedAd(_adUnitId);
        }
    }

    // After a close or a failed display no advert is ready until the next load completes, so offers must not show.
    private void OnRewardedAdGone()
    {
        _rewardPending = false;
        _isLoaded.Value = false;
        _mediation.LoadRewardedAd(_adUnitId);
    }

    private void OnRewardedAdReceivedRewardEvent()
    {
        // One shown advert pays once, whatever the network reports.
        if (!_rewardPending)
        {
            return;
        }

        _rewardPending = false;
        var callback = _successCallback;
        _successCallback = null;
        callback?.Invoke();
        _adAnalyticsSystem.AdRewardEarned(AdNames.NetworkName, AdNames.RewardedVideo, _lastPlacement, _lastRiddleId, _lastRewardId);
        _isLoaded.Value = false;
    }

    private void OnRevenuePaid(AdEventArgs args)
    {
        if (args.AdInfo != null)
        {
            _applovinAdAnalyticsSystem.LogAdRevenue(args.AdUnitId, args.AdInfo);
        }
    }
}
