/*
 * Finds the transition under a clicked point of the open screen. The area test only gathers
 * candidates; where several overlap, the choice between them is left to the select service. Null
 * can mean no screen, a handled failure or that the service chose nothing.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ClickTransitionService : IClickTransitionService
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly ISelectFromTransitionsService _selectFromTransitionsService;
    private readonly IClickConvertService _clickConvertService;
    private readonly IExceptionHandler _exceptionHandler;

    public ClickTransitionService(
        IOpenedScreenContainer openedScreenContainer,
        ISelectFromTransitionsService selectFromTransitionsService,
        IClickConvertService clickConvertService,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _selectFromTransitionsService = selectFromTransitionsService;
        _clickConvertService = clickConvertService;
        _exceptionHandler = exceptionHandler;
    }

    public IScreenTransitionEntity? GetTransition(float u, float v)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (screen == null)
        {
            return null;
        }

        try
        {
            // The lazy filter runs while Select enumerates it, so exceptions from the area test
            // also arise inside this try. Select is called even when no area covers the point, and
            // then gets an empty sequence.
            return _selectFromTransitionsService.Select(
                screen.Transitions.Where(transition => _clickConvertService.IsSet(transition.Area, u, v)));
        }
        catch (Exception exception) when (exception is TransitionException or ArgumentOutOfRangeException)
        {
            // The failure is reported and the click leads nowhere; exceptions of other types pass
            // through to the caller.
            _exceptionHandler.Handle(exception);
            return null;
        }
    }
}
