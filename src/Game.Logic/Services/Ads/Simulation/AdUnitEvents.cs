/*
 * Carries the events of one advert format: the simulator raises them through the On methods, and
 * listeners subscribe through the matching Observable properties. Each On method passes its
 * argument straight to one subject, so handlers run inside the call, before the simulator's next
 * statement. Nothing is replayed, so a listener receives just what is raised after it subscribed.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads.Simulation;

/// <summary>
/// One instance serves all units of its format, so the arguments carry the unit ID for handlers to
/// tell them apart.
/// </summary>
internal sealed class AdUnitEvents : IAdUnitEvents, IDisposable
{
    private readonly Subject<AdEventArgs> _loaded = new();
    private readonly Subject<AdEventArgs> _loadFailed = new();
    private readonly Subject<AdEventArgs> _displayed = new();
    private readonly Subject<AdEventArgs> _displayFailed = new();
    private readonly Subject<AdEventArgs> _clicked = new();
    private readonly Subject<AdEventArgs> _hidden = new();
    private readonly Subject<AdEventArgs> _revenuePaid = new();
    private readonly Subject<AdEventArgs> _rewardReceived = new();

    public Observable<AdEventArgs> Loaded => _loaded;

    public Observable<AdEventArgs> LoadFailed => _loadFailed;

    public Observable<AdEventArgs> Displayed => _displayed;

    public Observable<AdEventArgs> DisplayFailed => _displayFailed;

    public Observable<AdEventArgs> Clicked => _clicked;

    public Observable<AdEventArgs> Hidden => _hidden;

    public Observable<AdEventArgs> RevenuePaid => _revenuePaid;

    public Observable<AdEventArgs> RewardReceived => _rewardReceived;

    /// <summary>
    /// Handlers may call back into the simulator, so it has to finish its state change first;
    /// CompleteLoad, for example, marks the unit ready before calling this.
    /// </summary>
    public void OnLoaded(AdEventArgs args) => _loaded.OnNext(args);

    public void OnLoadFailed(AdEventArgs args) => _loadFailed.OnNext(args);

    public void OnDisplayed(AdEventArgs args) => _displayed.OnNext(args);

    public void OnDisplayFailed(AdEventArgs args) => _displayFailed.OnNext(args);

    public void OnClicked(AdEventArgs args) => _clicked.OnNext(args);

    public void OnHidden(AdEventArgs args) => _hidden.OnNext(args);

    public void OnRevenuePaid(AdEventArgs args) => _revenuePaid.OnNext(args);

    public void OnRewardReceived(AdEventArgs args) => _rewardReceived.OnNext(args);

    /// <summary>
    /// The owner stops its timers before calling this, since the subjects cannot deliver events
    /// afterwards.
    /// </summary>
    public void Dispose()
    {
        _loaded.Dispose();
        _loadFailed.Dispose();
        _displayed.Dispose();
        _displayFailed.Dispose();
        _clicked.Dispose();
        _hidden.Dispose();
        _revenuePaid.Dispose();
        _rewardReceived.Dispose();
    }
}
