/*
 * Turns finds from the clue stream into requests to the reward manager. The constructor fixes the
 * main story, its reward lists and its clue id sets, then subscribes. HandleFind recounts the
 * evidence from the player data and tries the named, counted, motive and whole-set rewards in that
 * order. UpdateAllCluesRewards repeats only the whole-set check, for a caller that has no find to
 * pass. The same reward may be asked for on many finds, because RewardManager ignores ids already
 * owned.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Progress.Rewards;

/// <summary>
/// Opens the main story's evidence and motive rewards on each find of a clue of that story. Evidence is counted over
/// the collected clues of the main story whose record there is evidence; a collected id the story does not hold is
/// skipped and named once.
/// </summary>
internal sealed class ClueRewardSystem : IClueRewardSystem, IDisposable
{
    private readonly IRewardManager _rewardManager;
    private readonly IPlayerData _playerData;
    private readonly IOpenedSuspectService _openedSuspectService;
    private readonly IMzLogger _logger;
    private readonly string _storyId;
    private readonly IRewardEntity[] _clueRewards;
    private readonly IRewardEntity[] _motiveRewards;
    private readonly HashSet<string> _evidenceIds;
    private readonly HashSet<string> _storyClueIds;
    private readonly HashSet<string> _reportedUnknown = new(StringComparer.Ordinal);
    private readonly int _allCluesCount;
    private readonly IDisposable _subscription;

    public ClueRewardSystem(IRewardManager rewardManager, IPlayerData playerData, IFindClueStream findClueStream,
        IClueRepository clueRepository, IGameDataRepository gameDataRepository, IStoryService storyService,
        IOpenedSuspectService openedSuspectService, IMzLogger logger)
    {
        _rewardManager = rewardManager;
        _playerData = playerData;
        _openedSuspectService = openedSuspectService;
        _logger = logger;
        _storyId = storyService.GetMainStory().Id;
        var gameData = gameDataRepository.GetGameData();
        _clueRewards = RewardGroups.OfStory(gameData, _storyId, RewardType.FindClue);
        _motiveRewards = RewardGroups.OfStory(gameData, _storyId, RewardType.Motives);
        var storyClues = clueRepository.GetCluesInStory(_storyId, static _ => true).ToArray();
        _storyClueIds = storyClues.Select(clue => clue.Id).ToHashSet(StringComparer.Ordinal);
        _evidenceIds = storyClues.Where(clue => clue.IsClue).Select(clue => clue.Id).ToHashSet(StringComparer.Ordinal);
        // The size of a set, so story records that share an id raise the total by one.
        _allCluesCount = _evidenceIds.Count;
        // Subscribed last, so that a find delivered during the subscription already meets filled
        // fields.
        _subscription = findClueStream.Stream.Subscribe(this, static (clue, system) => system.HandleFind(clue));
    }

    public void UpdateAllCluesRewards()
    {
        // Without the zero check, a story that has no evidence would pass as 0 >= 0 and open its
        // whole-set rewards.
        if (_allCluesCount > 0 && CountEvidence() >= _allCluesCount)
        {
            RewardGroups.OpenAll(_rewardManager, _clueRewards);
        }
    }

    public void Dispose() => _subscription.Dispose();

    private void HandleFind(IClueEntity clue)
    {
        // A clue without a story compares as null, which differs from the main story's id, so it
        // is skipped as well.
        if (clue.Story?.Id != _storyId)
        {
            return;
        }

        // The count comes from CollectedClues, not from the clue passed in, so this find raises
        // the progress only if it was recorded there before the stream fired.
        var progress = CountEvidence();
        RewardGroups.OpenCustom(_rewardManager, _clueRewards, clue.Id);
        RewardGroups.OpenCount(_rewardManager, _clueRewards, progress);
        OpenMotiveRewards();
        if (_allCluesCount > 0 && progress >= _allCluesCount)
        {
            RewardGroups.OpenAll(_rewardManager, _clueRewards);
        }
    }

    private void OpenMotiveRewards()
    {
        if (_motiveRewards.Length == 0)
        {
            return;
        }

        var found = _openedSuspectService.GetMotivesFound();
        // Unlike OpenCount, this does not look at CustomId. With 2 motives found, rewards with a
        // Count of 1 or 2 are asked for and one with 3 is not.
        foreach (var reward in _motiveRewards.Where(reward => !reward.All && reward.Count <= found))
        {
            _rewardManager.OpenReward(reward);
        }

        // A story without motives has nothing to complete.
        var total = _openedSuspectService.GetMotivesTotal();
        if (total > 0 && found >= total)
        {
            RewardGroups.OpenAll(_rewardManager, _motiveRewards);
        }
    }

    private int CountEvidence()
    {
        var count = 0;
        foreach (var holder in _playerData.CollectedClues)
        {
            if (holder.StoryId != _storyId)
            {
                continue;
            }

            // Three cases: evidence adds one, another clue of the story is passed over silently,
            // and an id in neither set is logged. Add returns false for an id already reported, so
            // later recounts do not log it again.
            if (_evidenceIds.Contains(holder.ClueId))
            {
                count++;
            }
            else if (!_storyClueIds.Contains(holder.ClueId) && _reportedUnknown.Add(holder.ClueId))
            {
                _logger.Warning("[Reward] Collected clue '" + holder.ClueId + "' is not in story '" + _storyId + "'; it is not counted");
            }
        }

        return count;
    }
}
