using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Shows character lines under their rules.</summary>
public interface IShowReactionSystem
{
    void Show(IReactionEntity reaction);

    void Show(string reactionId);
}
