/*
 * Starts play at a location, or at a screen whose location is looked up first. StartGameWithScreen
 * joins StartGame, which checks access, opens the screens menu, moves, and only then sets the
 * playing status, raises the start event and plays the door sound. A false result means that play
 * did not begin and that neither status nor event was touched.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class StartGameSystem : IStartGameSystem
{
    /// <summary>
    /// Locations entered without the door sound; names must match exactly, including case.
    /// </summary>
    private readonly HashSet<string> _ignoreOpenDoorSoundLocations = new(StringComparer.Ordinal) { "WitchOutside", "JessRoom" };
    private readonly IMenuManager _menuManager;
    private readonly IGameStatusContainer _gameStatusContainer;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly IGameEventStream _gameEventStream;
    private readonly ILocationsService _locationsService;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IScreenRepository _screenRepository;
    private readonly IPlayerData _playerData;

    public StartGameSystem(
        IMenuManager menuManager,
        IGameStatusContainer gameStatusContainer,
        IOpenScreenSystem openScreenSystem,
        IGameEventStream gameEventStream,
        ILocationsService locationsService,
        ISoundPresenter soundPresenter,
        IScreenRepository screenRepository,
        IPlayerData playerData)
    {
        _playerData = playerData;
        _menuManager = menuManager;
        _gameStatusContainer = gameStatusContainer;
        _openScreenSystem = openScreenSystem;
        _gameEventStream = gameEventStream;
        _locationsService = locationsService;
        _soundPresenter = soundPresenter;
        _screenRepository = screenRepository;
    }

    public bool StartGame(string location, string? startScreenId)
    {
        // Either source is enough to let the player in: a location listed in the player data is
        // accepted without asking the service. A refusal returns before the menu changes, so there
        // is nothing to undo.
        if (!_playerData.OpenedLocations.Contains(location) && !_locationsService.CheckLocationIsOpen(location))
        {
            return false;
        }

        _menuManager.OpenMenu(MenuViewConstants.ScreensMenuView);
        if (!_openScreenSystem.MoveToLocation(location, startScreenId))
        {
            // Nothing moved: no playing status, no start event and no door, and the player is back in the menu.
            _menuManager.OpenMainMenu();
            return false;
        }

        // The status comes before the event, so a listener that reacts to StartGame already finds
        // Playing.
        _gameStatusContainer.SetStatus(GameStatuses.Playing);
        _gameEventStream.OnNext(GameEvents.StartGame);
        if (!_ignoreOpenDoorSoundLocations.Contains(location))
        {
            _soundPresenter.Play(SoundType.DoorOpened);
        }

        return true;
    }

    /// <summary>
    /// An unknown screen id does nothing, and a refusal by StartGame is not passed on to the
    /// caller.
    /// </summary>
    public void StartGameWithScreen(string screenId)
    {
        if (_screenRepository.GetScreen(screenId) is { } screen)
        {
            StartGame(screen.Location, screenId);
        }
    }
}
