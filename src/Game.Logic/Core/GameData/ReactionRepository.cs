/*
 * Finds a reaction by id, scanning an array copied from the game data at construction; the first
 * match in data order wins.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ReactionRepository : IReactionRepository
{
    private readonly IReactionEntity[] _reactions;

    public ReactionRepository(IGameDataRepository gameDataRepository)
    {
        _reactions = gameDataRepository.GetGameData().Reactions.ToArray();
    }

    public IReactionEntity Get(string reactionId)
    {
        foreach (var reaction in _reactions)
        {
            if (reaction.Id == reactionId)
            {
                return reaction;
            }
        }

        // Reached only after the whole array held no match, so callers never have to handle null.
        throw new ArgumentException("Unable to find reaction '" + reactionId + "'");
    }
}
