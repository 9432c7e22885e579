/*
 * Builds progress texts and a progress fraction for the main story. The methods count what the
 * player holds against what the story offers, using the same filter on both sides. Fill then puts
 * the two numbers into the caller's format, or Percent turns them into a whole percentage. Counts
 * are taken afresh on each call, so they follow the player data; what stays between calls is the
 * game data reference and the set of ids already reported.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Logic.Progress;

internal sealed class StringPlayerProgressService : IStringPlayerProgressService
{
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IGameData _gameData;
    private readonly IMzLogger _logger;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public StringPlayerProgressService(IPlayerData playerData, IClueRepository clueRepository, IStoryService storyService,
        IGameDataRepository gameDataRepository, IMzLogger logger)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _gameData = gameDataRepository.GetGameData();
        _logger = logger;
    }

    public string GetLocationProgress(string format)
    {
        var storyId = StoryId;
        // The total is the number of different names, so places that share a name count as one.
        var names = _gameData.Locations.Where(location => location.Story?.Id == storyId).Select(location => location.Name).ToHashSet();
        return Fill(format, _playerData.OpenedLocations.Distinct().Count(names.Contains), names.Count);
    }

    public string GetClueProgress(string format) =>
        Fill(format, Held(_playerData.Clues).Count(IsVisibleEvidence), StoryClues().Count(IsVisibleEvidence));

    public string GetGameProgress(string format)
    {
        // Clues and photo pieces alike, as long as they are not fake.
        return Fill(format, Held(_playerData.Clues).Count(clue => !clue.IsFake), StoryClues().Count(clue => !clue.IsFake));
    }

    public string GetClueProgressPercent() =>
        Percent(Held(_playerData.Clues).Count(clue => clue.IsClue), StoryClues().Count(clue => clue.IsClue));

    public string GetRewardsProgressPercent()
    {
        var rewards = StoryRewardIds();
        return Percent(_playerData.Rewards.Distinct().Count(rewards.Contains), rewards.Count);
    }

    /// <summary>
    /// GetGameProgress stays between 0 and 1, so the text runs from 0% to 100%.
    /// </summary>
    public string GetGameProgressPercent() => Percent(GetGameProgress() * 100f);

    public float GetGameProgress()
    {
        var rewards = StoryRewardIds();
        // Reads CollectedClues, where the other clue counts read Clues. Clues and rewards weigh
        // the same: 6 of 10 clues and 2 of 6 rewards give 8 / 16 = 0.5.
        var found = Held(_playerData.CollectedClues).Count(CountsForGame) + _playerData.Rewards.Distinct().Count(rewards.Contains);
        var total = StoryClues().Count(CountsForGame) + rewards.Count;
        // A story with nothing to find gives 0 instead of a division by zero, and the clamp holds
        // the result at 1 if repeated entries push found above total.
        return total == 0 ? 0f : Math.Clamp((float)found / total, 0f, 1f);
    }

    /// <summary>
    /// Looks at neither IsClue nor IsPhoto, so a photo that is not fake and not an item is counted
    /// too.
    /// </summary>
    private static bool IsVisibleEvidence(IClueEntity clue) => !clue.IsFake && !clue.IsItem;

    /// <summary>
    /// Wider than IsVisibleEvidence: items count here, while a record with none of the three kinds
    /// does not.
    /// </summary>
    private static bool CountsForGame(IClueEntity clue) => (clue.IsClue || clue.IsPhoto || clue.IsItem) && !clue.IsFake;

    /// <summary>
    /// The zero check comes first because 0f / 0 is NaN, which has no meaningful whole percentage.
    /// </summary>
    private static string Percent(int found, int total) => total == 0 ? Percent(0f) : Percent((float)found / total * 100f);

    /// <summary>
    /// Halves go to the even number: 12.5 gives 12% and 13.5 gives 14%. Rounding also means that
    /// 99.6 already reads 100%.
    /// </summary>
    private static string Percent(float percent) =>
        ((int)MathF.Round(percent, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture) + "%";

    private string StoryId => _storyService.GetMainStory().Id;

    private IEnumerable<IClueEntity> StoryClues() => _clueRepository.GetCluesInStory(StoryId, static _ => true);

    private HashSet<string> StoryRewardIds()
    {
        var storyId = StoryId;
        return _gameData.Rewards.Where(reward => reward.Story?.Id == storyId).Select(reward => reward.Id).ToHashSet(StringComparer.Ordinal);
    }

    // The records of the main story's held entries; an id the story does not hold is named once and skipped.
    private IEnumerable<IClueEntity> Held(IReadOnlyList<IClueHolder> holders)
    {
        var storyId = StoryId;
        // The method yields lazily, so it walks a copy; a change to the list between two records
        // would otherwise disturb the enumeration.
        foreach (var holder in holders.ToArray())
        {
            if (holder.StoryId != storyId)
            {
                continue;
            }

            // An id may have records in more than one story, so the one of the main story is
            // picked.
            var record = _clueRepository.GetClues(holder.ClueId).FirstOrDefault(clue => clue.Story?.Id == storyId);
            if (record != null)
            {
                yield return record;
            }
            else if (_reported.Add(holder.ClueId))
            {
                _logger.Warning("[Progress] Held clue '" + holder.ClueId + "' is not in story '" + storyId + "'; it is not counted");
            }
        }
    }

    private string Fill(string format, int found, int total)
    {
        // Checked before formatting, so a text with the wrong placeholders is still returned and
        // the error goes to the log. In a fitting text the found count is the first value and the
        // total the second.
        if (!TextPlaceholders.Fits(format, 2))
        {
            _logger.Error("[Progress] The progress text '" + format + "' does not fit its 2 values; it is shown as it stands");
            return format;
        }

        return TextPlaceholders.FormatIndexed(format, found.ToString(CultureInfo.InvariantCulture), total.ToString(CultureInfo.InvariantCulture));
    }
}
