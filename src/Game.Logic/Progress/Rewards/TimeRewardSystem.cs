/*
 * Compares the play time it is given with the minutes each reward asks for. HandleTimeChange
 * requests every reward already reached, including owned ones, which RewardManager skips, and then
 * refreshes the flag that ends the work early on later calls.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>Opens the main story's play-time rewards whose minutes the play time has reached; once they are all
/// owned it does nothing for the rest of the scene.</summary>
internal sealed class TimeRewardSystem : ITimeRewardSystem, IPlayTimeChangeHandler
{
    private readonly IRewardManager _rewardManager;
    private readonly IPlayerData _playerData;
    private readonly IRewardEntity[] _rewards;
    private bool _allRewardOpened;

    public TimeRewardSystem(IRewardManager rewardManager, IPlayerData playerData, IGameDataRepository gameDataRepository,
        IStoryService storyService)
    {
        _rewardManager = rewardManager;
        _playerData = playerData;
        _rewards = RewardGroups.OfStory(gameDataRepository.GetGameData(), storyService.GetMainStory().Id, RewardType.PlayTime);
        // True from the start for a story without play-time rewards, as All holds for an empty
        // array.
        _allRewardOpened = AllOwned();
    }

    public void HandleTimeChange(TimeSpan playTime)
    {
        if (_allRewardOpened)
        {
            return;
        }

        // TotalMinutes keeps the fraction: 10.5 minutes reach a Count of 10 but not of 11.
        foreach (var reward in _rewards.Where(reward => reward.Count <= playTime.TotalMinutes))
        {
            _rewardManager.OpenReward(reward);
        }

        _allRewardOpened = AllOwned();
    }

    private bool AllOwned() => _rewards.All(reward => _playerData.Rewards.Contains(reward.Id));
}
