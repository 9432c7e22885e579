/*
 * Answers whether the player holds a clue and how many, by scanning the holders in the player data
 * without changing them. A holder gives a clue id, a story id and an amount, so a question about a
 * clue's group or kind first resolves the holder to its repository record, matched on clue id and
 * story id. The overloads that take a selector turn it into a story id from the story service and
 * then join the same checks.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClueService : IClueService
{
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;

    public ClueService(IPlayerData playerData, IClueRepository clueRepository, IStoryService storyService, IMzLogger logger)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _logger = logger;
    }

    /// <summary>
    /// The same clue id can occur in several stories, so the selector decides which holder counts;
    /// Any accepts a holder from whichever story, and an unknown selector gives false.
    /// </summary>
    public bool IsFound(string clueId, StorySelectorType selector) => selector switch
    {
        StorySelectorType.MainStory => HasHolder(clueId, _storyService.GetMainStory().Id),
        StorySelectorType.CurrentStory => HasHolder(clueId, _storyService.GetCurrentStory().Id),
        StorySelectorType.Any => _playerData.Clues.Any(holder => holder.ClueId == clueId),
        _ => false,
    };

    public bool IsFound(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return HasHolder(clue.Id, clue.Story?.Id);
    }

    /// <summary>
    /// Without a group this is the amount of the clue's own holder, or 0 if there is none. With a
    /// group it is the sum over the held clues of that group in the same story: holders of 2 and 3
    /// give 5, whichever of the two clues is asked about.
    /// </summary>
    public int GetAmount(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        var storyId = clue.Story?.Id;
        if (string.IsNullOrEmpty(clue.Group))
        {
            return _playerData.Clues.FirstOrDefault(holder => holder.ClueId == clue.Id && holder.StoryId == storyId)?.Amount ?? 0;
        }

        var sum = 0;
        foreach (var holder in _playerData.Clues)
        {
            // A grouped clue without a story skips every holder here and so sums to 0.
            if (holder.StoryId != storyId || storyId == null)
            {
                continue;
            }

            var record = _clueRepository.GetClues(holder.ClueId).FirstOrDefault(candidate => candidate.Story?.Id == storyId);
            if (record != null && record.Group == clue.Group)
            {
                sum += holder.Amount;
            }
        }

        return sum;
    }

    public int GetAmount(string clueId, StorySelectorType selector)
    {
        switch (selector)
        {
            case StorySelectorType.MainStory:
                return GetAmount(clueId, _storyService.GetMainStory().Id);
            case StorySelectorType.CurrentStory:
                return GetAmount(clueId, _storyService.GetCurrentStory().Id);
            case StorySelectorType.Any:
                // An amount is read for one story's record, and Any names no story, so this logs
                // and gives 0 instead of adding up stories.
                _logger.Error("Amount clues unable for " + selector);
                return 0;
            default:
                _logger.Error("Unknown story selector type " + selector);
                return 0;
        }
    }

    /// <summary>
    /// The record found here decides whether the result is one holder's amount or its whole
    /// group's; GetAmountOrZero catches the KeyNotFoundException that can come out of this call.
    /// </summary>
    public int GetAmount(string clueId, string storyId) => GetAmount(_clueRepository.GetClue(clueId, storyId));

    public int GetAmountInMainStory(Func<IClueEntity, bool> predicate) => GetAmountInStory(_storyService.GetMainStory().Id, predicate);

    /// <summary>
    /// Counts holders, not their amounts: a matching holder with an amount of 3 adds 1. The
    /// predicate sees the record of the given story, and a holder without such a record is left
    /// out.
    /// </summary>
    public int GetAmountInStory(string storyId, Func<IClueEntity, bool> predicate)
    {
        ArgumentNullException.ThrowIfNull(predicate);
        var count = 0;
        foreach (var holder in _playerData.Clues)
        {
            if (holder.StoryId != storyId)
            {
                continue;
            }

            var record = _clueRepository.GetClues(holder.ClueId).FirstOrDefault(candidate => candidate.Story?.Id == storyId);
            if (record != null && predicate(record))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// A null story id is refused up front, so a clue without a story is reported as not found.
    /// </summary>
    private bool HasHolder(string clueId, string? storyId) =>
        storyId != null && _playerData.Clues.Any(holder => holder.ClueId == clueId && holder.StoryId == storyId);
}
