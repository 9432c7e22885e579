/*
 * Decides whether an interstitial placement may be used, first by a fixed list of refusals and
 * then by the player's interstitial test group.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

internal sealed class AdsPlacementService : IAdsPlacementService
{
    private readonly IInterstitialAbTestSystem _interstitialAbTestSystem;

    public AdsPlacementService(IInterstitialAbTestSystem interstitialAbTestSystem) =>
        _interstitialAbTestSystem = interstitialAbTestSystem;

    public bool IsPlacementEnabled(string placement)
    {
        if (placement is AdConstants.RiddleInterstitialPlacement or AdConstants.StartGame or AdConstants.MoveScreenWithTimer)
        {
            return false;
        }

        // InterstitialAbTestSystem answers FullAd, which takes the default arm, so a placement
        // that passed the check above is enabled.
        return _interstitialAbTestSystem.GetGroup() switch
        {
            InterstitialAbTest.OnMoveWithTimer => placement is AdConstants.StartGame or AdConstants.MoveScreenWithTimer,
            InterstitialAbTest.OnlyStartGame => placement == AdConstants.StartGame,
            _ => true,
        };
    }
}
