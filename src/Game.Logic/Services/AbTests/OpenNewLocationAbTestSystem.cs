/*
 * Draws the group for the open-new-location test, leaving the draw, storage and reporting to
 * DrawnAbTestSystem.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class OpenNewLocationAbTestSystem : DrawnAbTestSystem<OpenNewLocationAbTest>, IOpenNewLocationAbTestSystem
{
    /// <summary>
    /// Players' groups are saved under this key; changing it would make the next session draw
    /// again.
    /// </summary>
    public const string AbTestKey = "OpenNewLocation";

    public OpenNewLocationAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem, IRandomService randomService, IMzLogger logger, ISaveStream saveStream)
        : base(AbTestKey, "Open New Location Ad Group", playerData, analyticsSystem, randomService, logger, saveStream)
    {
    }
}
