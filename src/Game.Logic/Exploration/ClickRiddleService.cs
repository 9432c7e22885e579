/*
 * Picks the riddle under a clicked point of the open screen: the first one in the screen's order
 * that the riddle service validates and whose area covers the point. Null stands for no screen, no
 * hit or a handled failure alike.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClickRiddleService : IClickRiddleService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IRiddleService _riddleService;
    private readonly IClickConvertService _clickConvertService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickRiddleService(
        IOpenedScreenContainer openedScreenContainer,
        IRiddleService riddleService,
        IClickConvertService clickConvertService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _riddleService = riddleService;
        _clickConvertService = clickConvertService;
        _exceptionHandler = exceptionHandler;
    }

    public IRiddleEntity? GetRiddle(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (screen == null || screen.Riddles.Count == 0)
        {
            return null;
        }

        try
        {
            // Validate runs before the area test, so it is also called for riddles away from the
            // point, until one matches. FirstOrDefault runs at once, which keeps exceptions from
            // both calls inside the try.
            return screen.Riddles.FirstOrDefault(riddle => _riddleService.Validate(riddle) && _clickConvertService.IsSet(riddle.Area, u, v));
        }
        catch (Exception exception) when (exception is TransitionException or ArgumentOutOfRangeException)
        {
            // The search stops here even if a later riddle would have matched.
            _exceptionHandler.Handle(exception);
            return null;
        }
    }
}
