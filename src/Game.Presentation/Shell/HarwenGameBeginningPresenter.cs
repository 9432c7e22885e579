/*
 * Starts the story at its first location, by one of two routes chosen in Show. While the player's
 * global started flag is unset, the privacy policy popup comes up and the game begins on
 * acceptance. Once it is set, a black screen covers the scene for a few frames and the game then
 * begins by itself. Both routes end in OnGameBegin, which starts the location, records the story
 * as started and closes the popup.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class HarwenGameBeginningPresenter : IGameBeginningPresenter, IDisposable
{
    public const string StartLocation = "Office";
    public const int BlackScreenFrames = 2;

    private readonly IStartGameSystem _startGameSystem;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly IPrivacyPolicyLinkSystem _privacyPolicyLinkSystem;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    private readonly IPrivacyPolicyPopup? _privacyPolicyPopup;
    private readonly IBlackScreenPopup? _blackScreenPopup;
    /// <summary>
    /// The pending black-screen timer, if any; replaced by a later Show and cancelled by Dispose.
    /// </summary>
    private IDisposable? _delay;

    public HarwenGameBeginningPresenter(
        IStartGameSystem startGameSystem,
        IPlayerData playerData,
        ISaveStream saveStream,
        IStorySaveDataService storySaveDataService,
        IPrivacyPolicyLinkSystem privacyPolicyLinkSystem,
        FrameProvider frameProvider,
        IMzLogger logger,
        IPrivacyPolicyPopup? privacyPolicyPopup = null,
        IBlackScreenPopup? blackScreenPopup = null)
    {
        _startGameSystem = startGameSystem;
        _playerData = playerData;
        _saveStream = saveStream;
        _storySaveDataService = storySaveDataService;
        _privacyPolicyLinkSystem = privacyPolicyLinkSystem;
        _frameProvider = frameProvider;
        _logger = logger;
        _privacyPolicyPopup = privacyPolicyPopup;
        _blackScreenPopup = blackScreenPopup;
    }

    public void Show()
    {
        if (!_playerData.GlobalGameStarted)
        {
            _privacyPolicyPopup?.SetActive(true);
            _privacyPolicyPopup?.SetAcceptAction(() =>
            {
                // The flag is set before the save signal so that the save can include it. It stays
                // set even if the location then fails to start, so the next Show takes the
                // black-screen route.
                _playerData.GlobalGameStarted = true;
                _saveStream.OnNext();
                OnGameBegin();
            });
            _privacyPolicyPopup?.SetReadAction(() => _privacyPolicyLinkSystem.Open(PrivacyPolicyLinks.HarwenPrivacyPolicyUrl));
            return;
        }

        _blackScreenPopup?.SetActive(true);
        // Cancels a timer left from an earlier Show, so that two quick calls begin the game only
        // once.
        _delay?.Dispose();
        _delay = Observable.TimerFrame(BlackScreenFrames, _frameProvider).Subscribe(this, static (_, presenter) =>
        {
            // The game begins while the screen is still black, and the panel is lifted only
            // afterwards, so the change of location stays hidden.
            presenter.OnGameBegin();
            presenter._blackScreenPopup?.SetActive(false);
        });
    }

    public void Close() => _privacyPolicyPopup?.SetActive(false);

    public void Dispose() => _delay?.Dispose();

    private void OnGameBegin()
    {
        // The story is marked as started and saved only if the location really started; otherwise
        // it stays unbegun. The popup is closed in both cases.
        if (_startGameSystem.StartGame(StartLocation, null))
        {
            _storySaveDataService.GetMainStoryData().GameStarted = true;
            _saveStream.OnNext();
        }
        else
        {
            _logger.Error("[GameBeginning] The first location '" + StartLocation + "' did not start; the story stays unbegun");
        }

        Close();
    }
}
