/*
 * Pins the start menu test to StartLocation; the base class returns it without reading player
 * data.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class StartMenuAbTestSystem : FixedAbTestSystem<StartMenuAbTest>, IStartMenuAbTestSystem
{
    public const string AbTestKey = "StartMenu";

    public StartMenuAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem)
        : base(AbTestKey, StartMenuAbTest.StartLocation)
    {
        // Neither argument influences the group.
        _ = (playerData, analyticsSystem);
    }
}
