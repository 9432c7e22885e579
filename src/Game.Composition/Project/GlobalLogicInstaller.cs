using MZ.Corvane.Logic.Core.GameData;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>The project-wide services: game data and its loaders (the advert and analytics services join them here).</summary>
public sealed class GlobalLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // Not bound yet, their classes do not exist: ApplovinBannerAdService, ApplovinInterstitialAdService,
        // ApplovinAdService, AnalyticsSystem, LocationAnalyticsSystem, HintAnalyticsSystem, ClueAnalyticsSystem,
        // HintLightAnalyticsSystem, FacebookShareAnalyticsSystem, SelectMurdererAnalyticsSystem, AdAnalyticsSystem,
        // RateAppAnalyticsSystem, NotificationAnalyticsSystem, OffersAnalyticsSystem, ApplovinAdAnalyticsSystem,
        // DemoStoryAnalyticsSystem (in this order, before the game data).
        container.SelfBind<GameDataRepository>();
        container.SelfBind<ResourceRepository>();
        container.SelfBind<GameDataPathProvider>();

        // Not bound yet: FirebaseWrapper, AmplitudeAnalyticsWrapper (in this order, last).
    }
}
