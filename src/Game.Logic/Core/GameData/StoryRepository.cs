/*
 * Finds a story by id, the first match winning. It holds the repository, not the stories, so each
 * call asks for the game data again; an unknown id gives null without logging.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class StoryRepository : IStoryRepository
{
    private readonly IGameDataRepository _gameDataRepository;

    public StoryRepository(IGameDataRepository gameDataRepository)
    {
        _gameDataRepository = gameDataRepository;
    }

    public IStoryEntity? GetStory(string id)
    {
        foreach (var story in _gameDataRepository.GetGameData().Stories)
        {
            if (story.Id == id)
            {
                return story;
            }
        }

        return null;
    }
}
