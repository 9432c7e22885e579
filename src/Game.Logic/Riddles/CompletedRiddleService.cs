/*
 * Tells whether a riddle is completed by looking its id up in the player data, the same collection
 * that CompleteRiddleSystem fills.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class CompletedRiddleService : ICompletedRiddleService
{
    private readonly IPlayerData _playerData;

    public CompletedRiddleService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public bool IsCompleted(IRiddleEntity riddleEntity) => IsCompleted(riddleEntity.Id);

    public bool IsCompleted(string riddleId) => _playerData.CompletedRiddles.Contains(riddleId);
}
