/*
 * Reacts to a finished game load by asking for the start-game interstitial, provided that both the
 * constant and the placement allow it.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>The start-game interstitial trigger; switched off, so loading a game asks for nothing.</summary>
internal sealed class StartGameInterstitialSystem : IStartGameInterstitialSystem, IPostGameLoadHandler
{
    /// <summary>
    /// A compile-time constant, so the choice is fixed in the build and cannot change while the
    /// game runs.
    /// </summary>
    public const bool StartGameAdEnabled = false;

    private readonly IInterstitialAdService _interstitialAdService;
    private readonly IAdsPlacementService _adsPlacementService;

    public StartGameInterstitialSystem(IInterstitialAdService interstitialAdService, IAdsPlacementService adsPlacementService)
    {
        _interstitialAdService = interstitialAdService;
        _adsPlacementService = adsPlacementService;
    }

    public void PostGameLoad()
    {
        // The constant is tested first: while it is false, neither the placement service nor the
        // interstitial service is called.
        if (StartGameAdEnabled && _adsPlacementService.IsPlacementEnabled(AdConstants.StartGame))
        {
            _interstitialAdService.Show(AdConstants.StartGame);
        }
    }
}
