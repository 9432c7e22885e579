/*
 * Answers how many clues of a story exist, how many the player has found and whether a given one
 * is held. Found clues come from the player data and are checked against the repository; the total
 * comes from the repository alone, with the same IsClue test, so the two numbers can be compared.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class StoryClueCountService : IStoryClueCountService
{
    private readonly IPlayerData _playerData;
    private readonly IClueRepository _clueRepository;

    public StoryClueCountService(IPlayerData playerData, IClueRepository clueRepository)
    {
        _playerData = playerData;
        _clueRepository = clueRepository;
    }

    public int GetFoundClues(string storyId)
    {
        var found = 0;
        foreach (var holder in _playerData.CollectedClues)
        {
            if (holder.StoryId != storyId)
            {
                continue;
            }

            // A save may name a clue the current game data no longer has; it counts as nothing.
            var clue = FindClue(holder.ClueId, storyId);
            if (clue is { IsClue: true })
            {
                found++;
            }
        }

        return found;
    }

    /// <summary>
    /// Reads only the collected entries, so it can be true for an entry that GetFoundClues leaves
    /// out because its IsClue is false or the game data lacks it.
    /// </summary>
    public bool IsFound(string clueId, string storyId)
    {
        foreach (var holder in _playerData.CollectedClues)
        {
            if (holder.ClueId == clueId && holder.StoryId == storyId)
            {
                return true;
            }
        }

        return false;
    }

    public int GetTotalClues(string storyId) => _clueRepository.GetCluesInStory(storyId, static clue => clue.IsClue).Count();

    /// <summary>
    /// Id and story must both match. The scan covers the repository's clues once per collected
    /// entry of the story.
    /// </summary>
    private Data.Models.IClueEntity? FindClue(string clueId, string storyId)
    {
        foreach (var clue in _clueRepository.GetAllClues())
        {
            if (clue.Id == clueId && clue.Story?.Id == storyId)
            {
                return clue;
            }
        }

        return null;
    }
}
