/*
 * Decides what the player sees when the Varden story begins: the privacy popup, the main menu or
 * the intro view. Show handles the session start, asking for the policy first if it was never
 * accepted, while the StartGame event covers a later start; both end in FirstStartGame. The
 * intro's button runs OnGameBegin, which starts the first location if needed, records the start
 * and closes the intro. All steps share the saved GameStarted and GlobalGameStarted flags.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class VardenGameBeginningPresenter : IGameBeginningPresenter, ISessionStartHandler, IDisposable
{
    public const string StartLocation = "Art";
    public const string StoryId = "story.pellory.varden";
    public const int SessionStartDelayFrames = 2;

    private readonly IGameBeginningView? _gameBeginningView;
    private readonly IStartGameSystem _startGameSystem;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IPrivacyPolicyPopup? _privacyPolicyPopup;
    private readonly IStartMenuAbTestSystem _startMenuAbTestSystem;
    private readonly IMenuManager _menuManager;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly IPrivacyPolicyLinkSystem _privacyPolicyLinkSystem;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Non-null only while the one-time StartGame subscription is still waiting.
    /// </summary>
    private IDisposable? _gameEventDisposable;
    /// <summary>
    /// The pending start timer; a later Show replaces it.
    /// </summary>
    private IDisposable? _delay;

    public VardenGameBeginningPresenter(
        IStartGameSystem startGameSystem,
        IPlayerData playerData,
        ISaveStream saveStream,
        IStartMenuAbTestSystem startMenuAbTestSystem,
        IMenuManager menuManager,
        IOpenedScreenContainer openedScreenContainer,
        IStorySaveDataService storySaveDataService,
        IGameEventStream gameEventStream,
        IPrivacyPolicyLinkSystem privacyPolicyLinkSystem,
        FrameProvider frameProvider,
        IMzLogger logger,
        IGameBeginningView? gameBeginningView = null,
        IPrivacyPolicyPopup? privacyPolicyPopup = null)
    {
        _gameBeginningView = gameBeginningView;
        _startGameSystem = startGameSystem;
        _playerData = playerData;
        _saveStream = saveStream;
        _privacyPolicyPopup = privacyPolicyPopup;
        _startMenuAbTestSystem = startMenuAbTestSystem;
        _menuManager = menuManager;
        _openedScreenContainer = openedScreenContainer;
        _storySaveDataService = storySaveDataService;
        _privacyPolicyLinkSystem = privacyPolicyLinkSystem;
        _frameProvider = frameProvider;
        _logger = logger;
        // Take(1) makes this a single reaction: the first StartGame event ends the subscription.
        _gameEventDisposable = gameEventStream.Event
            .Where(static gameEvent => gameEvent == GameEvents.StartGame)
            .Take(1)
            .Subscribe(this, static (_, presenter) =>
            {
                presenter._gameEventDisposable = null;
                presenter.FirstStartGame(false);
            });
    }

    public void HandleSessionStart(int sessionNumber)
    {
        // A story already begun needs no intro on StartGame, so the waiting subscription is
        // dropped.
        if (_storySaveDataService.GetMainStoryData().GameStarted)
        {
            _gameEventDisposable?.Dispose();
            _gameEventDisposable = null;
        }
    }

    public void Show()
    {
        var accepted = _playerData.GlobalGameStarted;
        // Set before the branch, so the intro's button works whichever path later shows the view.
        _gameBeginningView?.SetBeginGameAction(OnGameBegin);
        if (accepted)
        {
            // Cancelling the earlier timer makes repeated calls restart the wait instead of
            // starting the game twice.
            _delay?.Dispose();
            // FirstStartGame runs after two frames of the given provider, not inside this call.
            _delay = Observable.TimerFrame(SessionStartDelayFrames, _frameProvider)
                .Subscribe(this, static (_, presenter) => presenter.FirstStartGame(true));
            return;
        }

        _privacyPolicyPopup?.SetActive(true);
        _privacyPolicyPopup?.SetAcceptAction(() =>
        {
            // An accepted policy is worth keeping: it is saved now, not only once the story begins.
            _playerData.GlobalGameStarted = true;
            // Signalled after the flag is set, so that the save includes it; from then on Show
            // takes the accepted path.
            _saveStream.OnNext();
            _privacyPolicyPopup.SetActive(false);
            FirstStartGame(true);
        });
        _privacyPolicyPopup?.SetReadAction(() => _privacyPolicyLinkSystem.Open(PrivacyPolicyLinks.VardenPrivacyPolicyUrl));
    }

    public void Close() => _gameBeginningView?.SetActive(false);

    public void Dispose()
    {
        _gameEventDisposable?.Dispose();
        // Stops a pending timer from calling into the presenter after disposal.
        _delay?.Dispose();
    }

    /// <summary>
    /// sessionStart is true from Show and false from the StartGame event; only a session start may
    /// open the main menu or show the intro regardless of location.
    /// </summary>
    private void FirstStartGame(bool sessionStart)
    {
        var storyId = _playerData.OpenedStory?.Id;
        if (_startMenuAbTestSystem.GetGroup() == StartMenuAbTest.StartMenu && sessionStart && storyId == StoryId)
        {
            _menuManager.OpenMenu(MenuViewConstants.MainMenuView);
            return;
        }

        // Another story, or no opened story at all, gets no intro from this presenter.
        if (storyId != StoryId)
        {
            return;
        }

        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        // For the event path: the intro is wanted only if the story is unbegun and the current
        // screen lies in the start location. With GameStarted false and a screen in \"Art\" this
        // is true; with no screen it is false.
        var inStartLocation = !_storySaveDataService.GetMainStoryData().GameStarted && screen != null && screen.Location == StartLocation;
        if (sessionStart || inStartLocation)
        {
            _gameBeginningView?.SetActive(true);
        }
    }

    private void OnGameBegin()
    {
        // An already open screen counts as started, and the short circuit then skips StartGame;
        // otherwise its result decides.
        var started = _openedScreenContainer.CurrentScreen.CurrentValue != null || _startGameSystem.StartGame(StartLocation, null);
        if (started)
        {
            // Set only after a successful start, because HandleSessionStart and FirstStartGame
            // take this flag to mean the intro is done.
            _storySaveDataService.GetMainStoryData().GameStarted = true;
            _saveStream.OnNext();
        }
        else
        {
            // The story has not begun: the intro comes back at the next start.
            _logger.Error("[GameBeginning] The first location '" + StartLocation + "' did not start; the story stays unbegun");
        }

        // The intro closes on failure too; only the saved flag differs between the two outcomes.
        Close();
    }
}
