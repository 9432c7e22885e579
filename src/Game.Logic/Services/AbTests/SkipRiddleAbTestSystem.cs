/*
 * Pins the skip-riddle test to SkipAd, so every player gets the same group without a draw.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class SkipRiddleAbTestSystem : FixedAbTestSystem<SkipRiddleAbTest>, ISkipRiddleAbTestSystem
{
    public const string AbTestKey = "SkipRiddle";

    public SkipRiddleAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem)
        : base(AbTestKey, SkipRiddleAbTest.SkipAd)
    {
        // Nothing is stored or reported here.
        _ = (playerData, analyticsSystem);
    }
}
