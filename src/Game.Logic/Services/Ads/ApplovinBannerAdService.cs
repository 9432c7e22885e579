/*
 * Drives the banner from two start signals and publishes its visibility and height for the layout.
 * The mediation event and HandleSessionStart each set their own flag and then call Initialize,
 * which acts once both are set. Show and Hide update the published values before they call the
 * mediation layer, while revenue events collect in a cache until a batch is full.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>
/// The bottom banner: created once per run as soon as both a session has started and the mediation layer has, in
/// whichever order they come; banner revenue is reported in batches of five.
/// </summary>
internal sealed class ApplovinBannerAdService : IBannerAdService, ISessionStartHandler, IDisposable
{
    public const int MaxCachedCount = 5;
    public const float ShownHeight = 162f;

    private readonly IAdMediation _mediation;
    private readonly IApplovinAdAnalyticsSystem _applovinAdAnalyticsSystem;
    private readonly string _bannerId;
    /// <summary>
    /// Holds fewer than MaxCachedCount entries between events, since the fifth one empties it.
    /// </summary>
    private readonly List<AdInfo> _cachedPayments = new(MaxCachedCount);
    private readonly ReactiveProperty<bool> _isShown = new(false);
    private readonly ReactiveProperty<float> _height = new(0f);
    private readonly CompositeDisposable _subscriptions = new();
    private bool _gameStarted;
    private bool _initialized;

    public ApplovinBannerAdService(
        IAdMediation mediation,
        IServicesSettings settings,
        IApplovinAdAnalyticsSystem applovinAdAnalyticsSystem)
    {
        _mediation = mediation;
        _applovinAdAnalyticsSystem = applovinAdAnalyticsSystem;
        _bannerId = settings.BannerAdUnitId;
        // Covers a mediation layer that started before this service was built; the subscription
        // below covers a later start.
        _initialized = mediation.IsInitialized;
        _mediation.SdkInitialized.Subscribe(this, static (_, self) =>
        {
            self._initialized = true;
            self.Initialize();
        }).AddTo(_subscriptions);
    }

    public ReadOnlyReactiveProperty<bool> IsShown => _isShown;

    public ReadOnlyReactiveProperty<float> Height => _height;

    public bool IsCreated { get; private set; }

    /// <summary>
    /// May run for several sessions; IsCreated keeps later calls from creating a second banner.
    /// </summary>
    public void HandleSessionStart(int sessionNumber)
    {
        _gameStarted = true;
        Initialize();
    }

    public void Show()
    {
        _isShown.Value = true;
        UpdateBannerHeight();
        _mediation.ShowBanner(_bannerId);
    }

    public void Hide()
    {
        _isShown.Value = false;
        UpdateBannerHeight();
        _mediation.HideBanner(_bannerId);
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _isShown.Dispose();
        _height.Dispose();
    }

    private void Initialize()
    {
        // Whichever signal comes first stops here, and the second one goes on to create the
        // banner.
        if (!_gameStarted || !_initialized || IsCreated)
        {
            return;
        }

        IsCreated = true;
        _mediation.CreateBanner(_bannerId);
        _mediation.StartBannerAutoRefresh(_bannerId);
        _mediation.BannerEvents.Loaded.Subscribe(this, static (_, self) => self.UpdateBannerHeight()).AddTo(_subscriptions);
        _mediation.BannerEvents.RevenuePaid.Subscribe(this, static (args, self) => self.OnBannerAdRevenuePaidEvent(args))
            .AddTo(_subscriptions);
    }

    /// <summary>
    /// Height follows the shown flag alone, 162 or 0, so the flag must be set before this is
    /// called.
    /// </summary>
    private void UpdateBannerHeight() => _height.Value = _isShown.Value ? ShownHeight : 0f;

    private void OnBannerAdRevenuePaidEvent(AdEventArgs args)
    {
        if (args.AdInfo == null)
        {
            return;
        }

        _cachedPayments.Add(args.AdInfo);
        // Payments one to four only wait; the fifth makes the count 5 and sends all five under the
        // unit id of that last event.
        if (_cachedPayments.Count < MaxCachedCount)
        {
            return;
        }

        // The batch leaves the cache before it is reported, so a report that fails cannot send it again.
        var batch = _cachedPayments.ToArray();
        _cachedPayments.Clear();
        _applovinAdAnalyticsSystem.LogAdRevenue(args.AdUnitId, batch);
    }
}
