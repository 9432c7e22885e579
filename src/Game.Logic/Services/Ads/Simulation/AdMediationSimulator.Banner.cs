using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads.Simulation;

internal sealed partial class AdMediationSimulator
{
    private ITimer? _bannerTimer;
    private string? _bannerUnitId;

    public ReadOnlyReactiveProperty<bool> BannerVisible => _bannerVisible;

    public void CreateBanner(string adUnitId)
    {
        _bannerUnitId = adUnitId;
        _bannerVisible.Value = false;
    }

    public void StartBannerAutoRefresh(string adUnitId)
    {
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

        var impression = NewImpression(AdFormat.Banner, _bannerUnitId);
        _bannerEvents.OnLoaded(new AdEventArgs(_bannerUnitId, impression));
        _bannerEvents.OnRevenuePaid(new AdEventArgs(_bannerUnitId, impression));
    }
}
