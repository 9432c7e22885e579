/*
 * Lets a clue be found only when the clue service reports each clue it needs as found in the
 * current story; a clue that lists none passes.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class NeededClueCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public NeededClueCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return clue.NeededClueIds.All(id => _clueService.IsFound(id, StorySelectorType.CurrentStory));
    }
}
