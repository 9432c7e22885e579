/*
 * Waits for clue finds and shows the notice when the main story's count reaches the threshold. A
 * session start subscribes, each matching find recounts through the clue service, and the flag in
 * the player data stops both a new subscription and a second showing. The subscription stays in
 * place until Dispose, even after the notice.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Shell;

/// <summary>Arms the one-time notice of another case once the player holds enough evidence of the app's main story.
/// An app whose main story is the first case never arms it.</summary>
internal sealed class StoryNotificationSystem : ISessionStartHandler, IDisposable
{
    public const int AmountForShowNotification = 4;

    private readonly IStoryNotificationPresenter _storyNotificationPresenter;
    private readonly IFindClueStream _findClueStream;
    private readonly IStoryClueCountService _clueService;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IStoryService _storyService;
    private IDisposable? _subscription;

    public StoryNotificationSystem(
        IStoryNotificationPresenter storyNotificationPresenter,
        IFindClueStream findClueStream,
        IStoryClueCountService clueService,
        IPlayerData playerData,
        ISaveStream saveStream,
        IStoryService storyService)
    {
        _storyNotificationPresenter = storyNotificationPresenter;
        _findClueStream = findClueStream;
        _clueService = clueService;
        _playerData = playerData;
        _saveStream = saveStream;
        _storyService = storyService;
    }

    /// <summary>
    /// The subscription check keeps a repeated session start from handling each find twice. Clues
    /// already held show nothing at this point; the next find brings the count.
    /// </summary>
    public void HandleSessionStart(int sessionNumber)
    {
        if (_playerData.StoryNotificationPopupShowed || _subscription != null
            || _storyService.GetAppMainStory().Id == StoryConstants.VardenStory)
        {
            return;
        }

        _subscription = _findClueStream.Stream
            .Where(static clue => clue.IsClue)
            .Subscribe(this, static (_, self) => self.OnClueFound());
    }

    public void Dispose() => _subscription?.Dispose();

    private void OnClueFound()
    {
        // With 3 found clues the method returns, with 4 it goes on. The count is read from the
        // player data, so the clue just found adds to it only if it is already recorded there.
        if (_playerData.StoryNotificationPopupShowed
            || _clueService.GetFoundClues(_storyService.GetAppMainStory().Id) < AmountForShowNotification)
        {
            return;
        }

        // The flag is set before the save is requested, so that the save can include it, and
        // before the notice, so that a further find cannot show it again.
        _playerData.StoryNotificationPopupShowed = true;
        _saveStream.OnNext();
        _storyNotificationPresenter.ShowNotification();
    }
}
