/*
 * Starts the game at the location a button names and keeps each button clickable only while its
 * location is open. The state is recomputed for all buttons at construction, after a game load and
 * whenever the open-location stream emits.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class StartGameButtonPresenter : ButtonPresenterBase<IStartGameButton>, IPostGameLoadHandler, IDisposable
{
    private readonly IStartGameButton[] _startGameButtons;
    private readonly IStartGameSystem _startGameSystem;
    private readonly ILocationsService _locationsService;
    private readonly IDisposable _subscription;

    public StartGameButtonPresenter(
        IStartGameButton[] startGameButtons,
        IStartGameSystem startGameSystem,
        ILocationsService locationsService,
        IOpenLocationStream openLocationStream,
        IMzLogger logger)
        : base(startGameButtons, logger)
    {
        _startGameButtons = startGameButtons;
        _startGameSystem = startGameSystem;
        _locationsService = locationsService;
        // The fields above must be set first, since UpdateStatus reads them and may run as soon as
        // the stream emits.
        _subscription = openLocationStream.Stream.Subscribe(_ => UpdateStatus());
        UpdateStatus();
    }

    /// <summary>
    /// Loading can change which locations are open, so the state computed in the constructor is
    /// refreshed.
    /// </summary>
    public void PostGameLoad() => UpdateStatus();

    public void Dispose() => _subscription.Dispose();

    protected override void Action(IStartGameButton button) => _startGameSystem.StartGame(button.Location, null);

    private void UpdateStatus()
    {
        // A null or empty location short-circuits the check, so the locations service is asked
        // only about real names.
        foreach (var button in _startGameButtons)
        {
            // A place row that names no location yet stays locked without a word.
            button.SetInteractive(!string.IsNullOrEmpty(button.Location) && _locationsService.CheckLocationIsOpen(button.Location));
        }
    }
}
