using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.AbTests;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Notifications;
using MZ.Corvane.Logic.Shell;
using MZ.Di;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The first story's logic, in its binding order: streams and containers, services, systems, then the localization
/// settings, managers and A/B tests. What the exploration, riddles and progress add joins at its place in this order.
/// </summary>
public sealed class LogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The story notification is the found-clue stream's first listener in this scene.
        container.SelfBind<FindClueStream>();

        container.SelfBind<InterstitialMoveToLocationHandler>();
        container.SelfBind<AdsPlacementService>();
        container.SelfBind<StoryClueCountService>();
        container.SelfBind<MenuManager>();
        container.SelfBind<ChangeLanguageSystem>();
        container.SelfBind<StartGameInterstitialSystem>();
        container.SelfBind<StoryNotificationSystem>();
        container.SelfBind<NotificationPushSystem>();
        container.SelfBind<InterstitialAbTestSystem>();
        container.SelfBind<MoveScreenInterstitialAdSystem>();

        LocalizationBindings.Install<StoriesJsonLocalizationDictionaryParser>(container);

        container.SelfBind<RiddleAdAbTestSystem>();
        container.SelfBind<OpenNewLocationAbTestSystem>();
        container.SelfBind<StartMenuAbTestSystem>();
        container.SelfBind<SkipRiddleAbTestSystem>();
    }
}
