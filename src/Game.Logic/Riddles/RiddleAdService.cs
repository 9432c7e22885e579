/*
 * Reads a riddle's unlock count from the player data, where RiddleAdSystem writes it, and holds
 * the target that both classes use.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

internal sealed class RiddleAdService : IRiddleAdService
{
    public const int NeededWatchedAds = 3;

    private readonly IPlayerData _playerData;

    public RiddleAdService(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public int TargetRiddleAdCounter => NeededWatchedAds;

    public int GetRiddleAdCounter(string riddleId) =>
        _playerData.RiddleAdsCounter.TryGetValue(riddleId, out var count) ? count : 0;

    /// <summary>
    /// Counts 0 to 2 leave the skip locked; 3 or more unlock it.
    /// </summary>
    public bool IsRiddleAdCounterReached(string riddleId) => GetRiddleAdCounter(riddleId) >= NeededWatchedAds;
}
