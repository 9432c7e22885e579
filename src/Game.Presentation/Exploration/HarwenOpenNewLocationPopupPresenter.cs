/*
 * Announces newly opened locations of the main story in the popups. Each location from the stream
 * waits one frame, passes a filter and enters the queue, which was given Show as its callback.
 * Show fills and opens every popup, and a popup that is hidden reports back through the queue's
 * Done.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Diagnostics;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class HarwenOpenNewLocationPopupPresenter : IOpenNewLocationPopupPresenter, IDisposable
{
    /// <summary>
    /// Opening the location with exactly this name shows no popup.
    /// </summary>
    public const string OfficeName = "Office";

    private readonly IOpenNewLocationPopup[] _popups;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IStartGameSystem _startGameSystem;
    private readonly ILocalizationManager _localizationManager;
    private readonly IMzLogger _logger;
    private readonly NewLocationPopupQueue _queue;
    private readonly IDisposable _subscription;

    public HarwenOpenNewLocationPopupPresenter(
        IOpenLocationStream openLocationStream,
        IOpenedReactionContainer openedReactionContainer,
        IOpenNewLocationPopup[] popups,
        ILocationsRepository locationsRepository,
        IStoryService storyService,
        IStartGameSystem startGameSystem,
        ILocalizationManager localizationManager,
        FrameProvider frameProvider,
        IMzLogger logger)
    {
        _logger = logger;
        _popups = popups;
        _locationsRepository = locationsRepository;
        _startGameSystem = startGameSystem;
        _localizationManager = localizationManager;
        // Created before the loop and the subscription below, since both hand the queue on.
        _queue = new NewLocationPopupQueue(openedReactionContainer, Show);
        // Read once, so the filter keeps comparing with the story that was main at construction.
        var mainStoryId = storyService.GetMainStory().Id;
        foreach (var popup in popups)
        {
            popup.SetOnHidden(_queue.Done);
        }

        // The filter comes after the delay, so the repository is asked a frame after the location
        // was opened. An unknown location or one without a story yields a null id, which does not
        // match a main story's id.
        _subscription = openLocationStream.Stream
            .DelayFrame(1, frameProvider)
            .Where(location => location != OfficeName && _locationsRepository.Find(location)?.Story?.Id == mainStoryId)
            .Subscribe(_queue, static (location, queue) => queue.Enqueue(location));
    }

    public void Dispose()
    {
        // The subscription ends first so that no location can arrive at a queue already disposed.
        _subscription.Dispose();
        _queue.Dispose();
    }

    private void Show(string location)
    {
        var record = _locationsRepository.Find(location);
        foreach (var popup in _popups)
        {
            popup.SetOnMove(() => _startGameSystem.StartGame(location, null));
            // The location's name is localized on its own and then placed into the shared text
            // template.
            popup.SetLocationText(LocalizedTemplate.Format(
                _localizationManager, _logger, VardenOpenNewLocationPopupPresenter.OpenLocationTextKey, _localizationManager.Get(location)));
            // Moving is unavailable only when a record exists and sets HideMoveButton; a missing
            // record leaves it available.
            popup.SetOnMoveAvailable(record is not { HideMoveButton: true });
            popup.SetActive(true);
        }

        // With no popups nothing can report being hidden, so Done is called here in their place.
        if (_popups.Length == 0)
        {
            _queue.Done();
        }
    }
}
