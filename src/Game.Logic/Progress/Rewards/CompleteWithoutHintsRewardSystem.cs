using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>
/// Opens the main story's rewards for riddles solved unaided, on every completed riddle. A riddle counts when the
/// player took none of the main story's hints that need it open; the whole set is every riddle such a hint names,
/// all solved unaided. A reward naming a riddle opens when that riddle is solved unaided.
/// </summary>
internal sealed class CompleteWithoutHintsRewardSystem : ICompleteWithoutHintsRewardSystem, IDisposable
{
    private readonly IRewardManager _rewardManager;
    private readonly IPlayerData _playerData;
    private readonly IRewardEntity[] _rewards;
    private readonly ILookup<string, string> _hintsByRiddle;
    private readonly IDisposable _subscription;

    public CompleteWithoutHintsRewardSystem(IRewardManager rewardManager, IPlayerData playerData,
        ICompletedRiddleStream completedRiddleStream, IGameDataRepository gameDataRepository, IStoryService storyService)
    {
        _rewardManager = rewardManager;
        _playerData = playerData;
        var storyId = storyService.GetMainStory().Id;
        var gameData = gameDataRepository.GetGameData();
        _rewards = RewardGroups.OfStory(gameData, storyId, RewardType.CompleteWithoutHint);
        _hintsByRiddle = gameData.Hints
            .Where(hint => hint.Story?.Id == storyId && !string.IsNullOrEmpty(hint.RequireOpenedRiddle))
            .ToLookup(hint => hint.RequireOpenedRiddle!, hint => hint.Id, StringComparer.Ordinal);
        _subscription = completedRiddleStream.Stream.Subscribe(this, static (riddle, system) => system.HandleCompleted(riddle));
    }

    public void Dispose() => _subscription.Dispose();

    private void HandleCompleted(IRiddleEntity riddle)
    {
        if (_rewards.Length == 0 || !IsUnaided(riddle.Id))
        {
            return;
        }

        RewardGroups.OpenCustom(_rewardManager, _rewards, riddle.Id);
        var unaided = _playerData.CompletedRiddles.Distinct().Count(IsUnaided);
        RewardGroups.OpenCount(_rewardManager, _rewards, unaided);
        if (_hintsByRiddle.Count > 0 && _hintsByRiddle.All(group => _playerData.CompletedRiddles.Contains(group.Key) && IsUnaided(group.Key)))
        {
            RewardGroups.OpenAll(_rewardManager, _rewards);
        }
    }

    private bool IsUnaided(string riddleId) => !_hintsByRiddle[riddleId].Any(_playerData.UsedHints.Contains);
}
