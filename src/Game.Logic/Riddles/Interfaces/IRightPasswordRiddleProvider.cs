using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The answer a riddle's puzzle compares with.</summary>
public interface IRightPasswordRiddleProvider
{
    /// <summary>The record's <c>Password</c>, or a placeholder word that no puzzle input can match when it has none.</summary>
    string GetRightPassword(IRiddleEntity riddleEntity);
}
