/*
 * Answers clue lookups by scanning the game data in order. An id alone need not be unique: the
 * single lookups return the first match, GetClues returns all of them, and the overload with a
 * story id narrows the search.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ClueRepository : IClueRepository
{
    private readonly IGameData _gameData;

    public ClueRepository(IGameDataRepository gameDataRepository)
    {
        _gameData = gameDataRepository.GetGameData();
    }

    public IClueEntity GetClue(string id) =>
        GetClueOrDefault(id) ?? throw new KeyNotFoundException("Clue with id " + id + " not found");

    public IClueEntity GetClue(string id, string storyId)
    {
        foreach (var clue in _gameData.Clues)
        {
            // A clue without a story compares as null here, so it does not match a real story id.
            if (clue.Id == id && clue.Story?.Id == storyId)
            {
                return clue;
            }
        }

        throw new KeyNotFoundException("Clue with id " + id + " and story id " + storyId + " not found");
    }

    public IClueEntity[] GetClues(string id) => _gameData.Clues.Where(clue => clue.Id == id).ToArray();

    public IClueEntity? GetClueOrDefault(string id)
    {
        foreach (var clue in _gameData.Clues)
        {
            if (clue.Id == id)
            {
                return clue;
            }
        }

        return null;
    }

    public IReadOnlyList<IClueEntity> GetAllClues() => _gameData.Clues;

    /// <summary>
    /// Evaluated lazily: the predicate runs during enumeration, again on each pass, and only for
    /// clues of that story.
    /// </summary>
    public IEnumerable<IClueEntity> GetCluesInStory(string storyId, Func<IClueEntity, bool> predicate) =>
        _gameData.Clues.Where(clue => clue.Story?.Id == storyId && predicate(clue));
}
