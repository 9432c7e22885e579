/*
 * Checks a clue's needed item by the amount held, not by which item is selected now; a clue that
 * names no item passes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>The needed item must be held in the clue's story.</summary>
internal sealed class NeededSelectedItemCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public NeededSelectedItemCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (string.IsNullOrEmpty(clue.NeededSelectedItemId))
        {
            return true;
        }

        // A clue without a story id fails before the amount is asked for.
        return clue.Story?.Id is { } storyId && _clueService.GetAmountOrZero(clue.NeededSelectedItemId, storyId) > 0;
    }
}
