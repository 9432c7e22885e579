/*
 * Decides whether a move between screens asks for an interstitial. The transition must be marked
 * for it and may grant free moves first, counted in the player data for each pair of screens.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

internal sealed class TransitionAdSystem : ITransitionAdSystem
{
    private readonly IInterstitialAdService _interstitialAdService;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;

    public TransitionAdSystem(IInterstitialAdService interstitialAdService, IPlayerData playerData, ISaveStream saveStream)
    {
        _interstitialAdService = interstitialAdService;
        _playerData = playerData;
        _saveStream = saveStream;
    }

    public void OnTransition(IScreenEntity? prevScreen, IScreenTransitionEntity? transitionEntity)
    {
        if (prevScreen == null || transitionEntity == null || !transitionEntity.InterstitialAdOmMove)
        {
            return;
        }

        if (transitionEntity.SkipAdMoves > 0)
        {
            // The key has a direction: moving from a to b counts under "a_b", and moving back
            // under "b_a".
            var key = prevScreen.Id + "_" + transitionEntity.ScreenId;
            var count = _playerData.TransitionsAdsCounter.TryGetValue(key, out var stored) ? stored : 0;
            _playerData.TransitionsAdsCounter[key] = count + 1;
            _saveStream.OnNext();
            // Compares the count from before this move: with SkipAdMoves at 2, counts 0 and 1
            // return, while the third move and later ones go on to the advert check.
            if (count < transitionEntity.SkipAdMoves)
            {
                return;
            }
        }

        if (_interstitialAdService.IsLoaded.CurrentValue)
        {
            _interstitialAdService.Show(AdConstants.TransitionMoveLocation);
        }
    }
}
