/*
 * Follows the opening of places and asks the reward manager for what they earn. From the game data
 * the constructor derives two groups: every named place of the main story, used to filter and
 * count, and the narrower list that decides the whole set. It tests the whole set once and then
 * subscribes, after which HandleOpen deals with each place as it opens. Progress is read from
 * OpenedLocations each time and no running count is kept.
 */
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
/// Opens the main story's place rewards when one of its places opens. Progress counts the opened places of the main
/// story only; the whole set is the story's places that clues unlock (those with needed clues, fake places left out).
/// </summary>
internal sealed class LocationRewardSystem : ILocationRewardSystem, IDisposable
{
    private readonly IRewardManager _rewardManager;
    private readonly IPlayerData _playerData;
    private readonly IRewardEntity[] _rewards;
    private readonly HashSet<string> _storyLocations;
    private readonly string[] _allLocations;
    private readonly IDisposable _subscription;

    public LocationRewardSystem(IRewardManager rewardManager, IPlayerData playerData, IOpenLocationStream openLocationStream,
        IGameDataRepository gameDataRepository, IStoryService storyService)
    {
        _rewardManager = rewardManager;
        _playerData = playerData;
        var storyId = storyService.GetMainStory().Id;
        var gameData = gameDataRepository.GetGameData();
        _rewards = RewardGroups.OfStory(gameData, storyId, RewardType.OpenLocation);
        var locations = gameData.Locations.Where(location => location.Story?.Id == storyId && !string.IsNullOrEmpty(location.Name)).ToArray();
        _storyLocations = locations.Select(location => location.Name!).ToHashSet(StringComparer.Ordinal);
        _allLocations = locations
            .Where(location => location.NeededClueIds is { Count: > 0 } && !location.FakeLocation)
            .Select(location => location.Name!)
            .ToArray();
        // The loaded player data may already hold the whole set, so these rewards do not depend on
        // another place being opened.
        if (AllOpened())
        {
            RewardGroups.OpenAll(_rewardManager, _rewards);
        }

        _subscription = openLocationStream.Stream.Subscribe(this, static (name, system) => system.HandleOpen(name));
    }

    public void Dispose() => _subscription.Dispose();

    private void HandleOpen(string name)
    {
        if (!_storyLocations.Contains(name))
        {
            return;
        }

        RewardGroups.OpenCustom(_rewardManager, _rewards, name);
        // Distinct keeps a place listed twice from counting twice, and names outside the story are
        // left out: a, a and b, with b from another story, give 1.
        RewardGroups.OpenCount(_rewardManager, _rewards, _playerData.OpenedLocations.Distinct().Count(_storyLocations.Contains));
        if (AllOpened())
        {
            RewardGroups.OpenAll(_rewardManager, _rewards);
        }
    }

    /// <summary>
    /// The length check is needed because All is true for an empty array, so a story without such
    /// places would otherwise open its whole-set rewards straight away.
    /// </summary>
    private bool AllOpened() => _allLocations.Length > 0 && _allLocations.All(_playerData.OpenedLocations.Contains);
}
