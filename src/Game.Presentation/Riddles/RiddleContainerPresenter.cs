/*
 * Drives the riddle window from the opened-riddle container: a riddle leads to Showing, null leads
 * to Closing. Showing creates the layout and Present binds it to the custom presenters that list
 * the riddle's id, then to the common ones; EndPresenting later disposes the custom ones. Close
 * buttons, menu changes and completions do not hide the window themselves but ask the open-riddle
 * system to close. Because that request can come back while Present is still looping, the _showing
 * number tells the loop whether its showing is still the current one.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The riddle window: each opened riddle's layout is shown and handed to the presenters that serve its id, then to
/// the common presenters; each close disposes those presenters and hides the window. A showing that a presenter ends
/// (by completing a close-on-complete riddle inside its <c>Present</c>) stops the presenting loop; the layout itself
/// is destroyed at the end of the frame.
/// </summary>
internal sealed class RiddleContainerPresenter : IRiddleContainerPresenter, IDisposable
{
    /// <summary>
    /// Null in a scene without a riddle window; Showing turns that into a reported layout error and
    /// a close.
    /// </summary>
    private readonly IRiddleContainerView? _view;
    private readonly IOpenRiddleSystem _openRiddleSystem;
    private readonly IRiddlePrefabLoadService _prefabLoadService;
    private readonly ICustomRiddlePresenter[] _customPresenters;
    private readonly ICommonRiddlePresenter[] _commonPresenters;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IInterstitialAdService _interstitialAdService;
    private readonly IAdsPlacementService _adsPlacementService;
    private readonly IStoryService _storyService;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// Keeps its value after a close, because Closing still needs the riddle for the advert
    /// decision once EndPresenting has cleared _presentedRiddle.
    /// </summary>
    private IRiddleEntity? _currentRiddle;
    /// <summary>
    /// Set only while custom presenters may be bound. EndPresenting uses it to dispose them once,
    /// even if it is called again before the next showing.
    /// </summary>
    private IRiddleEntity? _presentedRiddle;
    private IDisposable? _completeRiddleDisposable;
    /// <summary>
    /// Raised by each showing and each close. If a showing takes number 5 and a presenter closes
    /// the riddle inside its Present, Closing makes it 6; the loop still holds 5, sees the
    /// difference and stops.
    /// </summary>
    private int _showing;

    public RiddleContainerPresenter(
        ICloseRiddleContainerButton[] closeButtons,
        IOpenedRiddleContainer openedRiddleContainer,
        IOpenRiddleSystem openRiddleSystem,
        IRiddlePrefabLoadService prefabLoadService,
        ICustomRiddlePresenter[] customPresenters,
        ICommonRiddlePresenter[] commonPresenters,
        ICompletedRiddleStream completedRiddleStream,
        IMenuManager menuManager,
        ICompletedRiddleService completedRiddleService,
        IInterstitialAdService interstitialAdService,
        IAdsPlacementService adsPlacementService,
        IStoryService storyService,
        IExceptionHandler exceptionHandler,
        IRiddleContainerView? view = null)
    {
        _view = view;
        _openRiddleSystem = openRiddleSystem;
        _prefabLoadService = prefabLoadService;
        _customPresenters = customPresenters;
        _commonPresenters = commonPresenters;
        _completedRiddleStream = completedRiddleStream;
        _completedRiddleService = completedRiddleService;
        _interstitialAdService = interstitialAdService;
        _adsPlacementService = adsPlacementService;
        _storyService = storyService;
        _exceptionHandler = exceptionHandler;

        // The current value arrives during this call, so the fields above must be set already. A
        // null at that point runs Closing, which finds no _currentRiddle and shows no advert.
        openedRiddleContainer.OpenedRiddle.Subscribe(this, static (riddle, self) =>
        {
            if (riddle == null)
            {
                self.Closing();
            }
            else
            {
                self.Showing(riddle);
            }
        }).AddTo(_subscriptions);
        foreach (var button in closeButtons)
        {
            button.AddClickListener(openRiddleSystem.Close);
        }

        // The value is ignored: whichever menu the stream names, the open riddle is asked to
        // close.
        menuManager.CurrentMenuStream.Subscribe(openRiddleSystem, static (_, system) => system.Close()).AddTo(_subscriptions);
    }

    public void Dispose()
    {
        _completeRiddleDisposable?.Dispose();
        _subscriptions.Dispose();
    }

    private void Showing(IRiddleEntity riddle)
    {
        // A new value without a close between would leave the old riddle's presenters bound to a dead layout.
        EndPresenting();
        var showing = ++_showing;
        IRiddleObject instance;
        try
        {
            var window = _view ?? throw new RiddleLayoutUnavailableException("this scene has no riddle window");
            instance = window.Instantiate(_prefabLoadService.GetPrefab(riddle));
        }
        catch (Exception exception) when (exception is RiddleLayoutException or RiddleLayoutUnavailableException)
        {
            _exceptionHandler.Handle(new InvalidOperationException("Unable to show riddle '" + riddle.Id + "': " + exception.Message, exception));
            _openRiddleSystem.Close();
            return;
        }

        // Places the layout second among its siblings when the main story is the Harwen one, and
        // first otherwise.
        instance.SetSiblingIndex(_storyService.GetMainStory().Id == StoryConstants.HarwenStory ? 1 : 0);
        // A null view has already thrown inside the try block, so it cannot be null here.
        _view!.SetActive(true);
        Present(riddle, instance, showing);
    }

    private void Present(IRiddleEntity riddle, IRiddleObject instance, int showing)
    {
        _currentRiddle = riddle;
        _presentedRiddle = riddle;
        // Subscribed ahead of the presenters, so a riddle completed inside one of their Present
        // calls also closes the window.
        if (riddle.CloseOnComplete)
        {
            _completeRiddleDisposable?.Dispose();
            _completeRiddleDisposable = _completedRiddleStream.Stream
                .Where(riddle.Id, static (completed, id) => completed.Id == id)
                .Subscribe(_openRiddleSystem, static (_, system) => system.Close());
        }

        foreach (var presenter in _customPresenters)
        {
            // Tested before each presenter, since the one just run may have ended this showing.
            // Going on would bind the rest to a layout that has been closed and that no later
            // EndPresenting would release for this riddle.
            if (showing != _showing)
            {
                return;
            }

            if (presenter.RiddleIds.Contains(riddle.Id))
            {
                Guard(() => presenter.Present(riddle, instance), riddle, presenter);
            }
        }

        foreach (var presenter in _commonPresenters)
        {
            if (showing != _showing)
            {
                return;
            }

            Guard(() => presenter.Present(riddle, instance), riddle, presenter);
        }
    }

    private void Closing()
    {
        // Raised first, so a presenting loop further up the call stack sees that it is over once
        // control returns to it.
        _showing++;
        EndPresenting();
        _view?.SetActive(false);
        // The advert is requested after the window is hidden, and only for a completed riddle
        // whose placement is enabled; leaving an unsolved riddle shows none.
        if (_currentRiddle != null
            && _completedRiddleService.IsCompleted(_currentRiddle)
            && _adsPlacementService.IsPlacementEnabled(RiddleConstants.CompleteRiddlePlacement))
        {
            _interstitialAdService.Show(RiddleConstants.CompleteRiddlePlacement);
        }
    }

    private void EndPresenting()
    {
        _completeRiddleDisposable?.Dispose();
        _completeRiddleDisposable = null;
        if (_presentedRiddle is not { } riddle)
        {
            return;
        }

        // Cleared before the loop, so a presenter whose Dispose leads back here finds nothing left
        // to end.
        _presentedRiddle = null;
        foreach (var presenter in _customPresenters)
        {
            // The same id test as in Present, so the presenters disposed are those this riddle
            // could have bound. One that failed or was not reached is disposed too, so Dispose has
            // to cope with never having been presented.
            if (presenter.RiddleIds.Contains(riddle.Id))
            {
                Guard(presenter.Dispose, riddle, presenter);
            }
        }
    }

    // One broken puzzle presenter must not leave the others of the riddle unbound.
    private void Guard(Action action, IRiddleEntity riddle, object presenter)
    {
        // Wraps both Present and Dispose calls. The exception is reported with the presenter's
        // type and the riddle's id, and the caller's loop continues.
        try
        {
            action();
        }
        catch (Exception exception)
        {
            _exceptionHandler.Handle(new InvalidOperationException(
                presenter.GetType().Name + " failed on riddle '" + riddle.Id + "': " + exception.Message, exception));
        }
    }
}
