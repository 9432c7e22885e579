/*
 * Turns a watched advert or a full skip into unlock progress for one riddle. ShowRiddleAd hands
 * the advert service a callback that leads to OnWatchAdFinish with the riddle that was open at the
 * request. OnWatchAdFinish first writes the count and the used hints into the player data, then
 * tells the hint handlers, the stream and the watch handlers in that order, and requests a save
 * last. Listeners therefore find the player data already updated.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class RiddleAdSystem : IRiddleAdSystem
{
    private readonly IAdService _adService;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly IPlayerData _playerData;
    private readonly IRiddleAdService _riddleAdService;
    private readonly IRiddleAdWatchStream _watchStream;
    private readonly IRiddleAdWatchHandler[] _watchHandlers;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IHintUpdatedHandler[] _hintUpdatedHandlers;
    private readonly ISaveStream _saveStream;

    public RiddleAdSystem(
        IAdService adService,
        IOpenedRiddleContainer openedRiddleContainer,
        IPlayerData playerData,
        IRiddleAdService riddleAdService,
        IRiddleAdWatchStream watchStream,
        IRiddleAdWatchHandler[] watchHandlers,
        IGameDataRepository gameDataRepository,
        IHintUpdatedHandler[] hintUpdatedHandlers,
        ISaveStream saveStream)
    {
        _adService = adService;
        _openedRiddleContainer = openedRiddleContainer;
        _playerData = playerData;
        _riddleAdService = riddleAdService;
        _watchStream = watchStream;
        _watchHandlers = watchHandlers;
        _gameDataRepository = gameDataRepository;
        _hintUpdatedHandlers = hintUpdatedHandlers;
        _saveStream = saveStream;
    }

    public void ShowRiddleAd()
    {
        var riddle = _openedRiddleContainer.OpenedRiddle.CurrentValue;
        if (riddle == null || _riddleAdService.IsRiddleAdCounterReached(riddle.Id))
        {
            return;
        }

        // The reward may arrive after the window closed; it still counts for the riddle it was watched for.
        _adService.Show(() => OnWatchAdFinish(riddle, fullSkip: false), RiddleConstants.RiddlePlacement, riddle.Id, null);
    }

    public void OnWatchAdFinish(IRiddleEntity openedRiddleValue, bool fullSkip)
    {
        var id = openedRiddleValue.Id;
        var target = _riddleAdService.TargetRiddleAdCounter;
        // Capped at the target: with a target of 3, counts 0, 1 and 2 become 1, 2 and 3, and 3
        // stays 3, while a full skip gives 3 from any count.
        var count = fullSkip ? target : Math.Min(_riddleAdService.GetRiddleAdCounter(id) + 1, target);
        _playerData.RiddleAdsCounter[id] = count;

        // Every step, the first advert included, spends the riddle's hints: the player has paid for help with it.
        foreach (var hint in _gameDataRepository.GetGameData().Hints)
        {
            // Later steps go over the same hints again, so the Contains check keeps an id from
            // being added twice.
            if (!string.IsNullOrEmpty(hint.RequireOpenedRiddle) && hint.RequireOpenedRiddle == id && !_playerData.UsedHints.Contains(hint.Id))
            {
                _playerData.UsedHints.Add(hint.Id);
            }
        }

        // The player data has already changed at this point, so the finally block requests the
        // save even when a listener throws. The exception still reaches the caller, and the
        // listeners after the failing one are not told.
        try
        {
            foreach (var handler in _hintUpdatedHandlers)
            {
                handler.UpdateHint();
            }

            _watchStream.OnNext(count);
            foreach (var handler in _watchHandlers)
            {
                handler.HandleAdWatched(count);
            }
        }
        finally
        {
            _saveStream.OnNext();
        }
    }
}
