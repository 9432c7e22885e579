/*
 * Changes the open screen and the state id that goes with it. MoveToStartScreen and MoveToLocation
 * only find the target; both go through MoveToScreen, which runs the exit handlers for the old
 * screen, sets the state id, publishes the new screen and may record where the player came from.
 * MoveToLocation then tells its own handlers. The opened-screen container holds the state that
 * these steps share.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class OpenScreenSystem : IOpenScreenSystem
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenRepository _screenRepository;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IScreenAdditionalStateService _screenStateService;
    private readonly IExitScreenHandler[] _exitScreenHandlers;
    private readonly IMoveToLocationHandler[] _moveToLocationHandlers;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IExceptionHandler _exceptionHandler;

    public OpenScreenSystem(
        IOpenedScreenContainer openedScreenContainer,
        IScreenRepository screenRepository,
        ILocationsRepository locationsRepository,
        IScreenAdditionalStateService screenStateService,
        IExitScreenHandler[] exitScreenHandlers,
        IMoveToLocationHandler[] moveToLocationHandlers,
        IPlayerData playerData,
        ISaveStream saveStream,
        IExceptionHandler exceptionHandler)
    {
        _openedScreenContainer = openedScreenContainer;
        _screenRepository = screenRepository;
        _locationsRepository = locationsRepository;
        _screenStateService = screenStateService;
        _exitScreenHandlers = exitScreenHandlers;
        _moveToLocationHandlers = moveToLocationHandlers;
        _playerData = playerData;
        _saveStream = saveStream;
        _exceptionHandler = exceptionHandler;
    }

    /// <summary>
    /// A null origin means there is no way back to record, as with moves to the start screen or to
    /// a location.
    /// </summary>
    public void MoveToScreen(IScreenEntity screen, IScreenEntity? from)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var current = _openedScreenContainer.CurrentScreen.CurrentValue;
        if (current != null && current.Id == screen.Id)
        {
            // The value publishes only on change; null first makes the same screen publish again.
            _openedScreenContainer.SetCurrentScreen(null);
            // Clearing the local as well skips the exit handlers: opening the same screen again
            // isn't leaving it, so its remove-on-exit clues stay.
            current = null;
        }

        if (current != null)
        {
            // These run while the old screen is still current and before the new state id is
            // formed, so a handler that removes clues can change which state the new screen gets.
            foreach (var handler in _exitScreenHandlers)
            {
                handler.HandleExitScreen(current);
            }
        }

        // Set before the screen is published, so that subscribers to the current screen read the
        // new screen's state id and not the old one's.
        _openedScreenContainer.CurrentScreenStateId = _screenStateService.GetStateId(screen);
        _openedScreenContainer.SetCurrentScreen(screen);
        if (from == null)
        {
            return;
        }

        // The origin is kept only for a screen with two or more bottom transitions. With one or
        // none, nothing is written and no save is asked for.
        if (screen.Transitions.Count(transition => transition.BottomSide) > 1)
        {
            _playerData.LastTransition[screen.Id] = from.Id;
            _saveStream.OnNext();
        }
    }

    public void MoveToStartScreen()
    {
        if (_screenRepository.GetStartScreen() is { } start)
        {
            MoveToScreen(start, null);
        }
    }

    /// <summary>
    /// False means no screen was found and the current one was left alone. A non-empty start screen
    /// decides the target by itself, and the location name then goes only to the handlers.
    /// </summary>
    public bool MoveToLocation(string location, string? startScreen)
    {
        IScreenEntity? screen;
        if (string.IsNullOrEmpty(startScreen))
        {
            try
            {
                screen = _locationsRepository.GetStartScreen(location);
            }
            catch (ArgumentException exception)
            {
                // A location from a button or a popup is content; a bad one must not take the menu down.
                _exceptionHandler.Handle(exception);
                return false;
            }
        }
        else
        {
            screen = _screenRepository.GetScreen(startScreen);
        }

        if (screen == null)
        {
            return false;
        }

        MoveToScreen(screen, null);
        // Called after the move, so the handlers find the new screen already current in the
        // container.
        foreach (var handler in _moveToLocationHandlers)
        {
            handler.HandleMoveToLocation(location);
        }

        return true;
    }
}
