/*
 * Turns a screen click into clue finds by handing the clues at that point to the find system as
 * one batch; a click that hits no clue is reported as unhandled, and one that hits any as handled,
 * even if the find conditions then refuse them all.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class FindClueScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly IClickClueService _clickClueService;
    private readonly IFindClueSystem _findClueSystem;

    public FindClueScreenClickHandleSystem(IClickClueService clickClueService, IFindClueSystem findClueSystem)
    {
        _clickClueService = clickClueService;
        _findClueSystem = findClueSystem;
    }

    public int Priority => ScreenClickPriorities.Clue;

    public bool HandleClick(Vector2 point)
    {
        var clues = _clickClueService.GetClues(point.X, point.Y)?.ToArray();
        if (clues is not { Length: > 0 })
        {
            return false;
        }

        _findClueSystem.InitFindClues(clues);
        return true;
    }
}
