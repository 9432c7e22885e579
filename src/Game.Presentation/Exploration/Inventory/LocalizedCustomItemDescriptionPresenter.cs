using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// An item whose record names a riddle opens it (the riddle wins over a reaction); one that names a reaction shows
/// it. A name that the item's story lacks, or a reaction while no reaction system runs in the scene, is logged and
/// the plain window opens instead.
/// </summary>
internal sealed class LocalizedCustomItemDescriptionPresenter : ICustomItemDescriptionPresenter
{
    private readonly IOpenRiddleSystem _openRiddleSystem;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IShowReactionSystem[] _showReactionSystems;
    private readonly IMzLogger _logger;

    public LocalizedCustomItemDescriptionPresenter(
        IOpenRiddleSystem openRiddleSystem,
        IGameDataRepository gameDataRepository,
        IShowReactionSystem[] showReactionSystems,
        IMzLogger logger)
    {
        _openRiddleSystem = openRiddleSystem;
        _gameDataRepository = gameDataRepository;
        _showReactionSystems = showReactionSystems;
        _logger = logger;
    }

    public bool CanPresent(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return !string.IsNullOrEmpty(clue.ShowRiddle) || !string.IsNullOrEmpty(clue.ReactionDescription);
    }

    public bool Show(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (!string.IsNullOrEmpty(clue.ShowRiddle))
        {
            var riddle = Find(clue, screen => screen.Riddles, data => data.Riddles, clue.ShowRiddle);
            if (riddle == null)
            {
                _logger.Error($"Item '{clue.Id}' opens the riddle '{clue.ShowRiddle}', which the game data lacks; its description opens instead");
                return false;
            }

            _openRiddleSystem.Open(riddle);
            return true;
        }

        var reaction = Find(clue, screen => screen.Reactions, data => data.Reactions, clue.ReactionDescription!);
        if (reaction == null || _showReactionSystems.Length == 0)
        {
            _logger.Error($"Item '{clue.Id}' shows the reaction '{clue.ReactionDescription}', which "
                + (reaction == null ? "the game data lacks" : "no reaction system shows in this scene") + "; its description opens instead");
            return false;
        }

        _showReactionSystems[0].Show(reaction);
        return true;
    }

    // A riddle and a reaction close by their own rules.
    public void Close()
    {
    }

    // Ids are unique within a story: a record on a screen of the item's story comes first, then the first of the data.
    private T? Find<T>(IClueEntity clue, Func<IScreenEntity, IReadOnlyList<T>> onScreen, Func<IGameData, IReadOnlyList<T>> all, string id)
        where T : class, IIdHolder
    {
        var data = _gameDataRepository.GetGameData();
        var storyLocations = data.Locations.Where(location => location.Story?.Id == clue.Story?.Id).Select(location => location.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var screen in data.Screens)
        {
            if (storyLocations.Contains(screen.Location) && onScreen(screen).FirstOrDefault(record => record.Id == id) is { } found)
            {
                return found;
            }
        }

        return all(data).FirstOrDefault(record => record.Id == id);
    }
}
