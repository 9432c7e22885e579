/*
 * Simulates a single banner: CreateBanner sets the current unit, StartBannerAutoRefresh starts a
 * repeating timer, and each tick raises a loaded and a paid event. Calls naming another unit are
 * ignored, so CreateBanner has to come first. Visibility is a separate flag that the timer does
 * not read, so refreshes also pay while the banner is hidden.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads.Simulation;

internal sealed partial class AdMediationSimulator
{
    private ITimer? _bannerTimer;
    private string? _bannerUnitId;

    // One refresh's events for each network, built at its first refresh: a banner refreshes for the whole run, and
    // the same unit and network always describe the same impression.
    private AdEventArgs?[] _bannerRefreshes = [];

    public ReadOnlyReactiveProperty<bool> BannerVisible => _bannerVisible;

    public void CreateBanner(string adUnitId)
    {
        _bannerUnitId = adUnitId;
        // At least one slot, because RefreshBanner uses slot 0 when no networks are configured. A
        // new array also drops the events cached for the previous unit.
        _bannerRefreshes = new AdEventArgs?[Math.Max(1, _options.Networks.Count)];
        _bannerVisible.Value = false;
    }

    public void StartBannerAutoRefresh(string adUnitId)
    {
        // A second start is ignored, which keeps one timer running and one payment per interval.
        if (_bannerUnitId != adUnitId || _bannerTimer != null)
        {
            return;
        }

        _bannerTimer = _timeProvider.CreateTimer(
            static state => ((AdMediationSimulator)state!).RefreshBanner(),
            this,
            _options.LoadDelay,
            _options.BannerRefreshInterval);
    }

    public void ShowBanner(string adUnitId)
    {
        if (_bannerUnitId == adUnitId)
        {
            _bannerVisible.Value = true;
        }
    }

    public void HideBanner(string adUnitId)
    {
        if (_bannerUnitId == adUnitId)
        {
            _bannerVisible.Value = false;
        }
    }

    private void RefreshBanner()
    {
        if (_bannerUnitId == null)
        {
            return;
        }

        // The same index NewImpression uses to pick the network, so a slot stays tied to its
        // network: with two networks and a count of 5, slot 1.
        var slot = _options.Networks.Count == 0 ? 0 : _impressionCount % _options.Networks.Count;
        var refresh = _bannerRefreshes[slot];
        if (refresh is null)
        {
            refresh = new AdEventArgs(_bannerUnitId, NewImpression(AdFormat.Banner, _bannerUnitId));
            _bannerRefreshes[slot] = refresh;
        }
        else
        {
            // NewImpression advances the count itself; a cached refresh has to do it here, or the
            // rotation would stall on this slot.
            _impressionCount++;
        }

        _bannerEvents.OnLoaded(refresh);
        _bannerEvents.OnRevenuePaid(refresh);
    }
}
