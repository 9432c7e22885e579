/*
 * Allows a find while the held amount is below the clue's MaxAmount, where 0 means no limit.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class AmountCheckFindClueConditionService : ICheckFindClueConditionService
{
    private readonly IClueService _clueService;

    public AmountCheckFindClueConditionService(IClueService clueService)
    {
        _clueService = clueService;
    }

    public bool CheckFindCondition(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        // With a MaxAmount of 3, holding 2 passes and holding 3 fails.
        return clue.MaxAmount == 0 || _clueService.GetAmount(clue) < clue.MaxAmount;
    }
}
