/*
 * Pins the riddle advert test to WithRiddleAd, with no draw and no stored value read.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class RiddleAdAbTestSystem : FixedAbTestSystem<RiddleAdAbTest>, IRiddleAdAbTestSystem
{
    public const string AbTestKey = "RiddleAd";

    public RiddleAdAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem)
        : base(AbTestKey, RiddleAdAbTest.WithRiddleAd)
    {
        // Neither service affects a fixed group.
        _ = (playerData, analyticsSystem);
    }
}
