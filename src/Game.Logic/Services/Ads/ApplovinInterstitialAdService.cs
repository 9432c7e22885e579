/*
 * Supplies the unit id and analytics label for the interstitial cycle that the base class runs.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

internal sealed class ApplovinInterstitialAdService : ApplovinInterstitialAdServiceBase
{
    private readonly string _adUnitId;

    public ApplovinInterstitialAdService(
        IAdMediation mediation,
        IServicesSettings settings,
        IAdAnalyticsSystem adAnalyticsSystem,
        IPlayerData playerData,
        TimeProvider timeProvider)
        : base(mediation, adAnalyticsSystem, timeProvider)
    {
        _ = playerData;
        _adUnitId = settings.InterstitialAdUnitId;
        // Has to come after the id is set: it may load an advert at once, and the base reads
        // AdUnitId for that.
        InitializeIfStarted();
    }

    public override string Banner => AdNames.Interstitial;

    public override string AdUnitId => _adUnitId;
}
