/*
 * Gives a riddle's stored answer, or RiddleConstants.UnknownPassword when that is null or empty,
 * so the result is never empty.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class RightPasswordRiddleProvider : IRightPasswordRiddleProvider
{
    public string GetRightPassword(IRiddleEntity riddleEntity) =>
        string.IsNullOrEmpty(riddleEntity.Password) ? RiddleConstants.UnknownPassword : riddleEntity.Password;
}
