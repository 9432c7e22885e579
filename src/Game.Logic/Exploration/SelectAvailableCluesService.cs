/*
 * Narrows an area's clue spots to the clues the player can find now. Each spot is resolved to a
 * clue record, then dropped if that clue is already found, lacks a prerequisite or is refused by
 * the find check.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class SelectAvailableCluesService : ISelectAvailableCluesService
{
    private readonly IClueService _clueService;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly ICheckFindClueService _checkFindClueService;

    public SelectAvailableCluesService(
        IClueService clueService,
        IClueRepository clueRepository,
        IStoryService storyService,
        ICheckFindClueService checkFindClueService)
    {
        _clueService = clueService;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _checkFindClueService = checkFindClueService;
    }

    /// <summary>
    /// Lazy: the body, null check included, runs only as the result is enumerated, and each clue is
    /// judged against the state at that moment.
    /// </summary>
    public IEnumerable<IClueEntity> Select(IEnumerable<IAreaClueHolderEntity> clues)
    {
        ArgumentNullException.ThrowIfNull(clues);
        foreach (var spot in clues)
        {
            var clue = Resolve(spot);
            if (clue == null || _clueService.IsFound(clue))
            {
                continue;
            }

            // An empty prerequisite list passes. The find check is asked only once all
            // prerequisites are found in the current story.
            if (clue.NeededClueIds.All(id => _clueService.IsFound(id, StorySelectorType.CurrentStory))
                && _checkFindClueService.ClueCanBeFound(clue))
            {
                yield return clue;
            }
        }
    }

    // The spot's own record, which the loader resolved in the screen's story; a bare id is looked up in the current
    // story, never as the first record of any story.
    private IClueEntity? Resolve(IAreaClueHolderEntity spot)
    {
        if (spot.Clue is not { } clue)
        {
            return null;
        }

        // Only a clue without a story goes to the repository; a null from there makes Select skip
        // the spot.
        return clue.Story != null ? clue : _clueRepository.GetClue(clue.Id, _storyService.GetCurrentStory().Id);
    }
}
