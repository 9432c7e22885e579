using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Whether a riddle is among the player's solved riddles.</summary>
public interface ICompletedRiddleService
{
    bool IsCompleted(IRiddleEntity riddleEntity);

    bool IsCompleted(string riddleId);
}
