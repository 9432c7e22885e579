/*
 * Joins the injected conditions into one answer: a clue can be found only if none of them refuses
 * it.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class CheckFindClueService : ICheckFindClueService
{
    private readonly ICheckFindClueConditionService[] _conditions;

    public CheckFindClueService(ICheckFindClueConditionService[] conditions)
    {
        _conditions = conditions;
    }

    public bool ClueCanBeFound(IClueEntity clue)
    {
        // Starts as true, so an empty condition array lets any clue be found.
        var result = true;
        foreach (var condition in _conditions)
        {
            // Every condition is asked, also after a false one.
            result &= condition.CheckFindCondition(clue);
        }

        return result;
    }
}
