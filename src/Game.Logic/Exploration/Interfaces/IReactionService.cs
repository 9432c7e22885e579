using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Whether a reaction may open now: its excluded, needed and selected-item rules, in the current story.</summary>
public interface IReactionService
{
    bool Validate(IReactionEntity reactionEntity);
}
