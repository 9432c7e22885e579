/*
 * Chooses hints and writes their texts from a table built once in the constructor and already
 * sorted by priority. GetNextHint first filters the current story's hints through IsCandidate and
 * CluesAllow, then ranks the survivors by the open riddle and the current screen. Since each
 * search takes the first match, the table's order decides within a rank. Nothing here marks a hint
 * as used: the player's used list is only read, so asking twice without a purchase or other change
 * gives the same hint.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Logic.Progress.Hints;

/// <summary>
/// Picks the next hint of the current story: the first candidate about the open riddle, then one the current screen
/// demands, then one preferred on the screen, then one preferred in the screen's location, else the first candidate.
/// </summary>
internal sealed class HintService : IHintService
{
    private readonly IPlayerData _playerData;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IClueService _clueService;
    private readonly IOpenedRiddleContainer _openedRiddleContainer;
    private readonly ILocalizationManager _localizationManager;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IStoryService _storyService;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IMzLogger _logger;
    private readonly HintTable _table;

    public HintService(
        IPlayerData playerData,
        IOpenedScreenContainer openedScreenContainer,
        IClueService clueService,
        IOpenedRiddleContainer openedRiddleContainer,
        ILocalizationManager localizationManager,
        ICompletedRiddleService completedRiddleService,
        IStoryService storyService,
        ILocationsRepository locationsRepository,
        IGameDataRepository gameDataRepository,
        IMzLogger logger)
    {
        _playerData = playerData;
        _openedScreenContainer = openedScreenContainer;
        _clueService = clueService;
        _openedRiddleContainer = openedRiddleContainer;
        _localizationManager = localizationManager;
        _completedRiddleService = completedRiddleService;
        _storyService = storyService;
        _locationsRepository = locationsRepository;
        _logger = logger;
        _table = new HintTable(gameDataRepository.GetGameData().Hints, locationsRepository, logger);
    }

    public IHintEntity? GetNextHint(bool photo)
    {
        var screen = _openedScreenContainer.CurrentScreen.CurrentValue;
        // Copied to an array because up to five searches follow, and a lazy query would repeat the
        // clue and riddle checks in each.
        var candidates = CurrentHints().Where(hint => IsCandidate(hint, photo, screen?.Id)).ToArray();
        if (candidates.Length == 0)
        {
            return null;
        }

        if (_openedRiddleContainer.OpenedRiddle.CurrentValue is { } riddle)
        {
            var completed = _completedRiddleService.IsCompleted(riddle.Id);
            // A completed riddle leaves only the hints that ignore completion; when none matches,
            // the choice falls through to the screen.
            var about = candidates.FirstOrDefault(hint => hint.RequireOpenedRiddle == riddle.Id && (!completed || hint.IgnoreCompletedRiddleBlock));
            if (about != null)
            {
                return about;
            }
        }

        // Without an open screen there is no screen or location to prefer: the first candidate is the answer.
        if (screen != null)
        {
            // These tests rank and do not filter. With A first in the table but matching only the
            // location, and B later but naming this screen, B wins; if nothing matches, the first
            // candidate is still given.
            return candidates.FirstOrDefault(hint => hint.MandatoryScreens.Contains(screen.Id))
                ?? candidates.FirstOrDefault(hint => hint.Screen == screen.Id)
                ?? candidates.FirstOrDefault(hint => hint.Locations.Contains(screen.Location))
                ?? candidates[0];
        }

        return candidates[0];
    }

    public string GetUsedHintsList()
    {
        var hints = CurrentHints();
        var texts = new List<string>();
        // Walks the player's list, not the table, to keep the order of use; ids the current
        // story's table does not hold are skipped.
        foreach (var id in _playerData.UsedHints)
        {
            if (hints.FirstOrDefault(hint => hint.Id == id) is { } used)
            {
                texts.Add(GetLocalizedHint(used));
            }
        }

        return string.Join(HintConstants.UsedHintsSeparator, texts);
    }

    public string GetLocalizedHint(IHintEntity? hint)
    {
        if (hint == null)
        {
            _logger.Warning("GetLocalizedHint: hintEntity is null");
            return string.Empty;
        }

        var text = string.IsNullOrEmpty(hint.TextKey) ? string.Empty : _localizationManager.Get(hint.TextKey);
        // Only the first location gives the prefix, so a location named "cellar" puts the text of
        // "cellar.name" and a colon in front. An unknown location, or one without a story, leaves
        // the text bare.
        if (hint.Locations.Count > 0 && _locationsRepository.Find(hint.Locations[0]) is { } location && location.Story is { ShortStory: false })
        {
            return _localizationManager.Get(location.Name + ".name") + ": " + text;
        }

        return text;
    }

    /// <summary>
    /// With no current story the id is null and the table returns an empty list, so callers need no
    /// null check.
    /// </summary>
    private IReadOnlyList<IHintEntity> CurrentHints() => _table.Of(_storyService.GetCurrentStory()?.Id);

    /// <summary>
    /// A used hint returns only if it is repeatable. Without an open screen the exclusion by screen
    /// is skipped, so it blocks nothing.
    /// </summary>
    private bool IsCandidate(IHintEntity hint, bool photo, string? screenId) =>
        hint.Photo == photo
        && (hint.Repeat || !_playerData.UsedHints.Contains(hint.Id))
        && CluesAllow(hint)
        && (string.IsNullOrEmpty(hint.RequireOpenedRiddle) || hint.IgnoreCompletedRiddleBlock || !_completedRiddleService.IsCompleted(hint.RequireOpenedRiddle))
        && (screenId == null || !hint.ExcludeScreens.Contains(screenId));

    private bool CluesAllow(IHintEntity hint)
    {
        // One found clue of this list is enough to rule the hint out.
        if (hint.ExcludeClues.Any(Found))
        {
            return false;
        }

        // This list blocks only when complete: with clues a and b listed and only a found, the
        // hint stays. The count check is needed because All is true for an empty list, which would
        // block each hint that has none.
        if (hint.ExcludeAllClues.Count > 0 && hint.ExcludeAllClues.All(Found))
        {
            return false;
        }

        // An empty list of needed clues passes, as All is true for it.
        return hint.NeededClues.All(Found);
    }

    private bool Found(string clueId) => _clueService.IsFound(clueId, StorySelectorType.CurrentStory);
}
