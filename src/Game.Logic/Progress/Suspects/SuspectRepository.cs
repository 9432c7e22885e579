/*
 * Holds the suspects of the game data in two arrays built once at construction: all of them, and
 * those of the main story. Lookups by id use the main story array, while IsKnownInAnyStory and
 * GetByClue search the full one.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>Suspect ids are unique only within a story, so every lookup stays in the scene's main story.</summary>
internal sealed class SuspectRepository : ISuspectRepository
{
    private readonly ISuspectEntity[] _all;
    private readonly ISuspectEntity[] _main;

    public SuspectRepository(IGameDataRepository gameDataRepository, IStoryService storyService)
    {
        _all = gameDataRepository.GetGameData().Suspects.ToArray();
        var mainStoryId = storyService.GetMainStory().Id;
        _main = _all.Where(suspect => suspect.Story?.Id == mainStoryId).ToArray();
    }

    public IReadOnlyList<ISuspectEntity> MainStorySuspects => _main;

    /// <summary>
    /// Use this where a missing suspect is an error, since it throws; TryGet returns null for an
    /// unknown, null or empty id.
    /// </summary>
    public ISuspectEntity Get(string suspectId) =>
        TryGet(suspectId) ?? throw new ArgumentException("suspectId ('" + suspectId + "')", nameof(suspectId));

    public ISuspectEntity? TryGet(string? suspectId) =>
        string.IsNullOrEmpty(suspectId) ? null : Array.Find(_main, suspect => suspect.Id == suspectId);

    public bool IsKnownInAnyStory(string suspectId) => Array.Exists(_all, suspect => suspect.Id == suspectId);

    public IReadOnlyList<ISuspectEntity> GetByClue(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        // The match is on the clue's own story, which need not be the main one. A suspect and a
        // clue that both have no story also match, as null equals null.
        return _all.Where(suspect => suspect.Story?.Id == clue.Story?.Id && suspect.Clues.Any(c => c.Id == clue.Id))
            .ToArray();
    }
}
