/*
 * Pins the interstitial test to FullAd, so GetGroup gives that group whatever a save holds.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class InterstitialAbTestSystem : FixedAbTestSystem<InterstitialAbTest>, IInterstitialAbTestSystem
{
    public const string AbTestKey = "InterstitialAd";

    public InterstitialAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem)
        : base(AbTestKey, InterstitialAbTest.FullAd)
    {
        // A fixed group needs neither service.
        _ = (playerData, analyticsSystem);
    }
}
