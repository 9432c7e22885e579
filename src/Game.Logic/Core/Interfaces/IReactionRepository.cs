using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface IReactionRepository
{
    /// <summary>The first reaction with that id; throws <see cref="ArgumentException"/> when none.</summary>
    IReactionEntity Get(string reactionId);
}
