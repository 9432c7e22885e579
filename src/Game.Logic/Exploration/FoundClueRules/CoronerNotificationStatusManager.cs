/*
 * Keeps up to two subscriptions on the find stream. One pushes the status to the handlers whenever
 * the coroner clue is found; the other counts evidence and is made only if that clue is not held
 * at construction. When the count is reached, the second detaches and asks the find system for the
 * clue, and a successful find comes back through the first subscription to update the handlers.
 * The status is read from the clue service at each push.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>
/// The first story's coroner: once five evidence clues of the main story are held, the coroner clue is asked for
/// (its conditions decide) and the watch ends for this scene; the badges follow the clue. Counts go by the main story.
/// </summary>
internal sealed class CoronerNotificationStatusManager : ICoronerNotificationStatusManager, IPostGameLoadHandler, IDisposable
{
    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IPlayerCoronerStatusHandler[] _playerCoronerStatusHandlers;
    private readonly IDisposable _statusWatch;
    /// <summary>
    /// Null once the watch has ended, or from the start if the coroner clue was already held;
    /// WatchCoroner and Dispose both go by this.
    /// </summary>
    private IDisposable? _disposable;

    public CoronerNotificationStatusManager(
        IFindClueStream findClueStream,
        IClueService clueService,
        IFindClueSystem findClueSystem,
        IClueRepository clueRepository,
        IStoryService storyService,
        IPlayerCoronerStatusHandler[] playerCoronerStatusHandlers)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _playerCoronerStatusHandlers = playerCoronerStatusHandlers.ToArray();
        _statusWatch = findClueStream.Stream
            .Where(clue => clue.Id == FoundClueConstants.CoronerClue)
            .Subscribe(this, static (_, manager) => manager.PushStatus());
        // Checked once, at construction: a coroner clue found later by another route does not end
        // the watch.
        if (!IsCoronerFound())
        {
            _disposable = findClueStream.Stream
                .Where(clue => clue.IsClue)
                .Subscribe(this, static (_, manager) => manager.WatchCoroner());
        }
    }

    /// <summary>
    /// The argument is not used; the handlers get what the clue service says is held now.
    /// </summary>
    public void SetStatus(bool status) => PushStatus();

    public void PostGameLoad() => PushStatus();

    public void Dispose()
    {
        _statusWatch.Dispose();
        _disposable?.Dispose();
        _disposable = null;
    }

    private void WatchCoroner()
    {
        // The limit is a minimum, so loaded data with seven evidence clues and no coroner clue
        // triggers on the next evidence find, just as going from 4 to 5 does.
        if (_disposable == null || _clueService.GetAmountInMainStory(clue => clue.IsClue) < FoundClueConstants.CluesForCoroner)
        {
            return;
        }

        // Detached first: the coroner's own finds publish inside this call and must not ask again.
        _disposable.Dispose();
        _disposable = null;
        // If the main story has no such clue nothing is asked for, and the watch stays ended all
        // the same.
        if (CoronerClue() is { } coroner)
        {
            _findClueSystem.InitFindClue(coroner);
        }
    }

    /// <summary>
    /// Picks the main story's record among those sharing the id, or null if there is none. Passing
    /// the id to InitFindClue instead would look it up in the current story, which may be a
    /// different one.
    /// </summary>
    private IClueEntity? CoronerClue()
    {
        var storyId = _storyService.GetMainStory().Id;
        return _clueRepository.GetClues(FoundClueConstants.CoronerClue).FirstOrDefault(clue => clue.Story?.Id == storyId);
    }

    private bool IsCoronerFound() => _clueService.IsFound(FoundClueConstants.CoronerClue, StorySelectorType.MainStory);

    private void PushStatus()
    {
        var status = IsCoronerFound();
        foreach (var handler in _playerCoronerStatusHandlers)
        {
            handler.HandleCoronerStatus(status);
        }
    }
}
