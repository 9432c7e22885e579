using MZ.Corvane.Logic.Shell.RateApp;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Save.Migrations;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Services.AbTests;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Notifications;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Presentation.Core.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The second story's logic, in its binding order: streams and containers, services, systems, then the localization
/// settings, the testing overlay and the A/B tests. What the exploration, riddles and progress add joins at its place
/// in this order.
/// </summary>
public sealed class HarwenLogicInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The story notification is the found-clue stream's first listener in this scene.
        container.SelfBind<FindClueStream>();
        container.SelfBind<OpenedReactionContainer>();
        container.SelfBind<OpenedRiddleContainer>();

        ExplorationLogicBindings.InstallStreamsAndServices(container);
        InventoryLogicBindings.InstallRepositories(container);
        SuspectBindings.InstallServices(container);
        RiddleBindings.InstallStreamsAndServices(container, withOpenedRiddle: false);
        ProgressBindings.InstallLogic(container);
        RewardBindings.InstallStreamsAndServices(container);
        HintBindings.InstallStreams(container);
        HintBindings.InstallServices(container);
        HintBindings.InstallSystems(container);
        CoinOfferBindings.InstallLogic(container);
        container.SelfBind<ScreenAdditionalStateService>();
        container.SelfBind<SelectedItemCheckFindClueConditionService>();
        container.SelfBind<RiddleService>();
        container.SelfBind<NeededClueCheckFindClueConditionService>();
        container.SelfBind<AmountCheckFindClueConditionService>();

        container.SelfBind<InterstitialMoveToLocationHandler>();
        container.SelfBind<AdsPlacementService>();
        container.SelfBind<LocationsService>();
        container.SelfBind<StoryClueCountService>();
        container.SelfBind<StartGameSystem>();
        container.SelfBind<MenuManager>();
        container.SelfBind<OpenScreenSystem>();
        container.SelfBind<TransitionSystem>();
        container.SelfBind<TransitionScreenClickHandleSystem>();
        container.SelfBind<FindClueScreenClickHandleSystem>();
        container.SelfBind<FindClueSystem>();
        InventoryLogicBindings.InstallSelection(container);

        RiddleBindings.InstallOpening(container);
        container.SelfBind<ScreenPauseSystem>();
        container.SelfBind<RiddleScreenClickHandleSystem>();
        InventoryLogicBindings.InstallRules(container, firstStory: false);
        RewardBindings.InstallRules(container);
        SuspectBindings.InstallSystems(container, secondStory: true);
        RewardBindings.InstallPlayTimeAndPhotoRules(container);
        RiddleBindings.InstallCompletion(container);
        container.SelfBind<RemoveClueOnExitScreenSystem>();
        container.SelfBind<ParticleShowSystem>();
        container.SelfBind<EmptyScreenClickHandleSystem>();
        container.SelfBind<ScreenDisableTimeoutSystem>();
        container.SelfBind<ClueSoundSystem>();
        container.SelfBind<ExitGameSystem>();
        container.SelfBind<UseItemSoundSystem>();
        container.SelfBind<RateAppSystem>();
        container.SelfBind<FeedbackMailSystem>();
        container.SelfBind<LastOpenedScreenSystem>();
        container.SelfBind<ContinueGameSystem>();
        container.SelfBind<ScreenSoundSystem>();
        container.SelfBind<TapticSystem>();
        container.SelfBind<ClueTapticSystem>();
        container.SelfBind<NewGameSystem>();
        container.SelfBind<ChangeLanguageSystem>();
        container.SelfBind<StartGameInterstitialSystem>();
        container.SelfBind<TransitionAdSystem>();
        container.SelfBind<BannerAdSystem>();
        container.SelfBind<StoryNotificationSystem>();
        container.SelfBind<NotificationPushSystem>();
        container.SelfBind<InterstitialAbTestSystem>();
        ReactionBindings.InstallLogic(container, firstStory: false);
        InventoryLogicBindings.InstallScreenRules(container);

        LocalizationBindings.Install<StoriesJsonLocalizationDictionaryParser>(container);
        InventoryLogicBindings.InstallManagers(container, firstStory: false);
        RewardBindings.InstallManager(container);
        SuspectBindings.InstallManagers(container);
        container.SelfBind<RemoveClueObservable>();
        container.SelfBind<ParticleContainer>();

        container.SelfBind<TestMoneyPostLoadMigration>();
        container.SelfBind<MabelPhotoPostLoadMigration>();
        container.SelfBind<AllClueRewardPostLoadMigration>();
        container.SelfBind<MoveToStoryDataContainerPostLoadMigration>();
        container.SelfBind<CompareImageDiffsPostLoadMigration>();
        container.SelfBind<AndroidExitButtonSystem>();
        container.SelfBind<AndroidRateAppAdapter>();
        container.SelfBind<HarwenOpenAndroidStoreSystem>();

        container.ViewBind<IHideTestingView>();
        container.SelfBind<AdBannerAbTestSystem>();
        container.SelfBind<SkipRiddleAbTestSystem>();
    }
}
