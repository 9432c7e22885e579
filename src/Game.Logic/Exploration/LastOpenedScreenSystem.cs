/*
 * Reacts to each non-null current screen by writing its id to the main story's save data, bringing
 * the player's current story in line with the screen's location, requesting a save and drawing the
 * screen where a presenter exists. The story change is published only when the story differs or
 * none has been published yet by this instance. It works through its subscription alone, until
 * disposed.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class LastOpenedScreenSystem : ILastOpenedScreenSystem, IDisposable
{
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IPlayerData _playerData;
    private readonly IChangeStoryStream _changeStoryStream;
    private readonly ISaveStream _saveStream;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IMzLogger _logger;
    private readonly ILastOpenedScreenPresenter? _lastOpenedScreenPresenter;
    private readonly IDisposable _subscription;
    /// <summary>
    /// True until the first story is published, so subscribers hear of the story even when the
    /// player data already names it. A screen whose location has no story leaves it true.
    /// </summary>
    private bool _firstOpen = true;

    public LastOpenedScreenSystem(
        IOpenedScreenContainer openedScreenContainer,
        IStorySaveDataService storySaveDataService,
        ILocationsRepository locationsRepository,
        IPlayerData playerData,
        IChangeStoryStream changeStoryStream,
        ISaveStream saveStream,
        IExceptionHandler exceptionHandler,
        IMzLogger logger,
        ILastOpenedScreenPresenter? lastOpenedScreenPresenter = null)
    {
        _storySaveDataService = storySaveDataService;
        _locationsRepository = locationsRepository;
        _playerData = playerData;
        _changeStoryStream = changeStoryStream;
        _saveStream = saveStream;
        _exceptionHandler = exceptionHandler;
        _logger = logger;
        _lastOpenedScreenPresenter = lastOpenedScreenPresenter;
        // Subscribing comes last because a stream that replays its current value calls
        // HandleScreen at once, which needs the fields above.
        _subscription = openedScreenContainer.CurrentScreen.Subscribe(screen =>
        {
            if (screen != null)
            {
                HandleScreen(screen);
            }
        });
    }

    public void Dispose() => _subscription.Dispose();

    private void HandleScreen(IScreenEntity screen)
    {
        _storySaveDataService.GetMainStoryData().LastOpenedScreen = screen.Id;
        try
        {
            UpdateStory(screen);
        }
        catch (ArgumentException exception)
        {
            // An unknown location is content; the subscribers after this one still handle the screen.
            _exceptionHandler.Handle(exception);
        }

        // Requested after the story update so that the save can include it, and also after a
        // caught ArgumentException, as the screen id has changed by then. Other exception types
        // skip both this and the drawing.
        _saveStream.OnNext();
        _lastOpenedScreenPresenter?.DrawLastOpenedScreen(screen);
    }

    private void UpdateStory(IScreenEntity screen)
    {
        var location = _locationsRepository.Get(screen.Location);
        var story = location.Story;
        if (story == null || string.IsNullOrEmpty(story.Id))
        {
            _logger.Error("Screen " + screen.Id + "  with location " + location.Name + " has empty story");
            return;
        }

        // Compared before the assignment below, which would otherwise make the two ids equal every
        // time.
        var changed = _playerData.CurrentStory != story.Id;
        // Set before publishing, so that subscribers to the story change already read the new id
        // from the player data.
        _playerData.CurrentStory = story.Id;
        if (changed || _firstOpen)
        {
            _firstOpen = false;
            _changeStoryStream.OnNext(story);
        }
    }
}
