/*
 * Opens the riddle under a clicked point, if the click service finds one, and reports whether the
 * click was used.
 */
using System.Numerics;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class RiddleScreenClickHandleSystem : IScreenClickHandleSystem
{
    private readonly IClickRiddleService _clickRiddleService;
    private readonly IOpenRiddleSystem _openRiddleSystem;

    public RiddleScreenClickHandleSystem(IClickRiddleService clickRiddleService, IOpenRiddleSystem openRiddleSystem)
    {
        _clickRiddleService = clickRiddleService;
        _openRiddleSystem = openRiddleSystem;
    }

    public int Priority => ScreenClickPriorities.Riddle;

    /// <summary>
    /// False means that nothing was opened. True says only that Open was called, not that the
    /// riddle was solved.
    /// </summary>
    public bool HandleClick(Vector2 point)
    {
        if (_clickRiddleService.GetRiddle(point.X, point.Y) is not { } riddle)
        {
            return false;
        }

        _openRiddleSystem.Open(riddle);
        return true;
    }
}
