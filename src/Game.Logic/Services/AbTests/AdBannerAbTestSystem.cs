/*
 * Draws the ad banner group through DrawnAbTestSystem, which does the storing and reporting.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Services.AbTests;

internal sealed class AdBannerAbTestSystem : DrawnAbTestSystem<AdBannerAbTest>, IAdBannerAbTestSystem
{
    /// <summary>
    /// Indexes the stored group in AbGroup; with another key, saved groups would no longer be
    /// found.
    /// </summary>
    public const string AbTestKey = "AdBanner";

    public AdBannerAbTestSystem(IPlayerData playerData, IAnalyticsSystem analyticsSystem, IRandomService randomService, IMzLogger logger, ISaveStream saveStream)
        : base(AbTestKey, "Ad Banner Group", playerData, analyticsSystem, randomService, logger, saveStream)
    {
    }
}
