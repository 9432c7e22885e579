/*
 * Grants each reward id once and passes it to the handlers, either at once or when the popup
 * closes. OpenReward records and pays first, then calls Announce or places the id in both the
 * in-memory queue and the saved PendingRewards. Popup closes and PostGameLoad go through
 * AnnounceNext, which takes one id out of both. Only PostGameLoad refills the queue from the saved
 * list, so it has to run after the player data is loaded.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>
/// Records, pays and announces rewards. While the reward popup is open, newly opened rewards wait in a queue and each
/// close of the popup announces the oldest. The queue is kept in the player data, so rewards still waiting when the
/// scene ends are announced after the next load of a scene of their own story.
/// </summary>
internal sealed class RewardManager : IRewardManager, IPostGameLoadHandler, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IMoneyManager _moneyManager;
    private readonly IOpenRewardHandler[] _handlers;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;
    private readonly Queue<string> _openedRewards = new();
    private readonly IDisposable _subscriptions;
    private bool _popupOpened;

    public RewardManager(IPlayerData playerData, ISaveStream saveStream, IMoneyManager moneyManager,
        IOpenRewardHandler[] handlers, IOpenRewardPopupStream popupStream, IInvokeDoubleRewardStream doubleRewardStream,
        IExceptionHandler exceptionHandler, IGameDataRepository gameDataRepository, IStoryService storyService,
        IMzLogger logger)
    {
        _playerData = playerData;
        _saveStream = saveStream;
        _moneyManager = moneyManager;
        _handlers = handlers.ToArray();
        _exceptionHandler = exceptionHandler;
        _gameDataRepository = gameDataRepository;
        _storyService = storyService;
        _logger = logger;
        // Each double-reward event pays RewardCoins once more, whichever reward it belongs to: 15
        // on opening and 15 here make 30.
        _subscriptions = Disposable.Combine(
            popupStream.Stream.Subscribe(this, static (shown, manager) => manager.HandlePopup(shown)),
            doubleRewardStream.Stream.Subscribe(this, static (_, manager) => manager._moneyManager.Add(RewardConstants.RewardCoins)));
    }

    public void OpenReward(IRewardEntity reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        // This check lets the reward rules ask for the same reward on every event without it being
        // paid twice.
        if (string.IsNullOrEmpty(reward.Id) || _playerData.Rewards.Contains(reward.Id))
        {
            return;
        }

        // Recorded before the payment and the announcement, because paying already asks for a save
        // and a handler may lead back into this method; the id is then found above and skipped.
        _playerData.Rewards.Add(reward.Id);
        _moneyManager.Add(RewardConstants.RewardCoins);
        if (_popupOpened)
        {
            Enqueue(reward.Id);
        }
        else
        {
            Announce(reward.Id);
        }

        // The payment asked for a save before the id could reach PendingRewards, so a second
        // request follows that change.
        _saveStream.OnNext();
    }

    /// <summary>Takes up the rewards of this scene's story that an earlier scene left unannounced.</summary>
    public void PostGameLoad()
    {
        var mainStoryId = _storyService.GetMainStory().Id;
        var rewards = _gameDataRepository.GetGameData().Rewards;
        // Loops over a copy, since unknown ids are removed from PendingRewards on the way.
        foreach (var id in _playerData.PendingRewards.ToList())
        {
            // An id queued before the load finished is already waiting, and queueing it again
            // would announce it twice.
            if (_openedRewards.Contains(id))
            {
                continue;
            }

            if (!rewards.Any(reward => reward.Id == id))
            {
                _logger.Warning("[Reward] The waiting reward '" + id + "' is in no story; it is dropped");
                _playerData.PendingRewards.Remove(id);
            }
            else if (rewards.Any(reward => reward.Id == id && reward.Story?.Id == mainStoryId))
            {
                // A known id of another story matches neither branch, so it stays in
                // PendingRewards but out of this scene's queue.
                _openedRewards.Enqueue(id);
            }
        }

        if (!_popupOpened)
        {
            // Announces one reward only; the others wait for the popup to close.
            AnnounceNext();
        }
    }

    public void Dispose() => _subscriptions.Dispose();

    private void HandlePopup(bool shown)
    {
        // Set before AnnounceNext: if a handler shows the popup and that event arrives at once,
        // setting the flag afterwards would overwrite true with false.
        _popupOpened = shown;
        if (!shown)
        {
            AnnounceNext();
        }
    }

    private void AnnounceNext()
    {
        if (!_openedRewards.TryDequeue(out var id))
        {
            return;
        }

        // Taken off the saved list before the handlers run, so a handler that fails does not bring
        // the reward back on the next load.
        _playerData.PendingRewards.Remove(id);
        _saveStream.OnNext();
        Announce(id);
    }

    private void Enqueue(string id)
    {
        _openedRewards.Enqueue(id);
        if (!_playerData.PendingRewards.Contains(id))
        {
            _playerData.PendingRewards.Add(id);
        }
    }

    private void Announce(string id)
    {
        foreach (var handler in _handlers)
        {
            // Caught for each handler, so that one failure neither keeps the id from the next
            // handler nor stops OpenReward before its save request.
            try
            {
                handler.HandleOpenReward(id);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }
    }
}
