/*
 * Keeps named counts in the player data's ActionCounter dictionary; a name without an entry reads
 * as 0, so its first increment stores 1.
 */
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Core.Managers;

internal sealed class ActionCounterSystem : IActionCounterSystem
{
    private readonly IPlayerData _playerData;

    public ActionCounterSystem(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public int GetCount(string actionName) => _playerData.ActionCounter.TryGetValue(actionName, out var count) ? count : 0;

    public void Increment(string actionName) => _playerData.ActionCounter[actionName] = GetCount(actionName) + 1;
}
