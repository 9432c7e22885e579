using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Ads.Simulation;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Analytics.Events;
using MZ.Corvane.Logic.Services.Notifications;
using MZ.Corvane.Logic.Shell;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>The project-wide services: adverts, analytics, game data and its loaders. They live for the run.</summary>
public sealed class GlobalLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The back-key ladder outlives scenes: each scene's rungs register into it and leave with the scene.
        container.SelfBind<BackKeyLadder>();

        // The desktop stand-ins for the phone's outside services come first: the advert services start them.
        container.SelfBind<UserServicesSettings>();
        container.BindInstance(new AdSimulatorOptions());
        container.SelfBind<AdMediationSimulator>();
        container.BindInstance(new DesktopNotificationOptions());
        container.SelfBind<DesktopLocalNotificationManager>();

        container.SelfBind<ApplovinBannerAdService>();
        container.SelfBind<ApplovinInterstitialAdService>();
        container.SelfBind<ApplovinAdService>();
        container.SelfBind<AnalyticsSystem>();
        container.SelfBind<LocationAnalyticsSystem>();
        container.SelfBind<HintAnalyticsSystem>();
        container.SelfBind<ClueAnalyticsSystem>();
        container.SelfBind<HintLightAnalyticsSystem>();
        container.SelfBind<FacebookShareAnalyticsSystem>();
        container.SelfBind<SelectMurdererAnalyticsSystem>();
        container.SelfBind<AdAnalyticsSystem>();
        container.SelfBind<RateAppAnalyticsSystem>();
        container.SelfBind<NotificationAnalyticsSystem>();
        container.SelfBind<OffersAnalyticsSystem>();
        container.SelfBind<ApplovinAdAnalyticsSystem>();
        container.SelfBind<DemoStoryAnalyticsSystem>();
        container.SelfBind<MatrixSizeService>();
        container.SelfBind<GameDataRepository>();
        container.SelfBind<ResourceRepository>();
        container.SelfBind<GameDataPathProvider>();
        container.SelfBind<FirebaseWrapper>();
        container.SelfBind<AmplitudeAnalyticsWrapper>();
        container.SelfBind<OpenedStorySystem>();
    }
}
