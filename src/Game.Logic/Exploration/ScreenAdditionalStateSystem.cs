/*
 * Keeps the stored state id of the open screen in step with the player's clues. Finds and removals
 * both lead to Refresh, which asks the state service for the current id and compares it with the
 * one in the container. OpenScreenSystem writes that same stored id on each move.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>After every find and every removal, re-forms the open screen's state id; only a changed id tells the
/// state-change handlers, each once, in binding order.</summary>
internal sealed class ScreenAdditionalStateSystem : IScreenAdditionalStateSystem, IRemoveClueHandler, IDisposable
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IScreenChangeStateHandler[] _handlers;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IDisposable _subscription;

    public ScreenAdditionalStateSystem(
        IOpenedScreenContainer openedScreenContainer,
        IFindClueStream findClueStream,
        IScreenAdditionalStateService stateService,
        IScreenChangeStateHandler[] handlers,
        IExceptionHandler exceptionHandler)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _openedScreenContainer = openedScreenContainer;
        _stateService = stateService;
        _handlers = handlers;
        _exceptionHandler = exceptionHandler;
        _subscription = findClueStream.Stream.Subscribe(this, static (_, system) => system.Refresh());
    }

    /// <summary>
    /// The arguments aren't needed, as the id is formed from the player data; the removal must
    /// already be in that data when this is called.
    /// </summary>
    public void HandleRemoveClue(IClueEntity clue, int newAmount) => Refresh();

    public void Dispose() => _subscription.Dispose();

    private void Refresh()
    {
        if (_openedScreenContainer.CurrentScreen.CurrentValue is not { } screen)
        {
            return;
        }

        var stateId = _stateService.GetStateId(screen);
        // For a screen 'A' whose state '1' stops applying, the id goes from 'A_1' to 'A', and the
        // handlers run.
        if (stateId == _openedScreenContainer.CurrentScreenStateId)
        {
            return;
        }

        // Stored before the handlers run, so one that causes another find or removal is compared
        // with the new id and doesn't start this round again.
        _openedScreenContainer.CurrentScreenStateId = stateId;
        foreach (var handler in _handlers)
        {
            try
            {
                handler.HandleScreenChangeState(screen);
            }
            catch (Exception exception)
            {
                // One failing handler is reported and the rest still run.
                _exceptionHandler.Handle(exception);
            }
        }
    }
}
