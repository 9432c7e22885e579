/*
 * Answers a completed suspect photo by recounting the saved photos and asking for the named,
 * counted and whole-set rewards in that order. The reward list and the number of suspects are
 * taken once in the constructor, while progress is read from the player data on each call.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>Opens the main story's photo rewards when a suspect's photo completes; progress counts the completed
/// photos of the main story's suspects.</summary>
internal sealed class SuspectPhotoRewardSystem : ISuspectPhotoRewardSystem, IOpenSuspectPhotoHandler
{
    private readonly IRewardManager _rewardManager;
    private readonly IPlayerData _playerData;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IRewardEntity[] _rewards;
    private readonly int _allSuspectCount;

    public SuspectPhotoRewardSystem(IRewardManager rewardManager, IPlayerData playerData, ISuspectRepository suspectRepository,
        IGameDataRepository gameDataRepository, IStoryService storyService)
    {
        _rewardManager = rewardManager;
        _playerData = playerData;
        _suspectRepository = suspectRepository;
        _rewards = RewardGroups.OfStory(gameDataRepository.GetGameData(), storyService.GetMainStory().Id, RewardType.SuspectPhoto);
        _allSuspectCount = suspectRepository.MainStorySuspects.Count;
    }

    public void HandleOpenedSuspectPhoto(string suspectId)
    {
        // TryGet finds only main-story suspects and Distinct drops repeats, so a, a and b, with b
        // from another story, give 1. The new photo counts only if OpenedSuspectPhotos holds it
        // before this call.
        var progress = _playerData.OpenedSuspectPhotos.Distinct().Count(id => _suspectRepository.TryGet(id) != null);
        RewardGroups.OpenCustom(_rewardManager, _rewards, suspectId);
        RewardGroups.OpenCount(_rewardManager, _rewards, progress);
        // The zero check keeps a story without suspects from passing as 0 >= 0.
        if (_allSuspectCount > 0 && progress >= _allSuspectCount)
        {
            RewardGroups.OpenAll(_rewardManager, _rewards);
        }
    }
}
