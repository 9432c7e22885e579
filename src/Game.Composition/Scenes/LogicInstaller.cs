/*
 * Binds the first story's logic as one ordered sequence, in which direct bindings alternate with
 * calls to the shared binding classes. Those classes split their work into several methods so that
 * each part can land at its own place here, as the inventory, riddles, rewards and suspects do.
 * MainInstaller runs this after the base and data installers and before the story's presenters and
 * views. Moving a line can change which system subscribes first, so a new binding belongs at a
 * chosen place and not simply at the end.
 */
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
        container.SelfBind<OpenedReactionContainer>();

        ExplorationLogicBindings.InstallStreamsAndServices(container);
        InventoryLogicBindings.InstallRepositories(container);
        SuspectBindings.InstallServices(container);
        RiddleBindings.InstallStreamsAndServices(container, withOpenedRiddle: true);
        // This brings in PaySystem, so it has to stay ahead of HintBindings.InstallSystems, whose
        // hints are paid through it.
        ProgressBindings.InstallLogic(container);
        RewardBindings.InstallStreamsAndServices(container);
        HintBindings.InstallStreams(container);
        HintBindings.InstallServices(container);
        HintBindings.InstallSystems(container);
        CoinOfferBindings.InstallLogic(container);
        container.SelfBind<LocationsService>();
        container.SelfBind<ScreenAdditionalStateService>();
        container.SelfBind<SelectedItemCheckFindClueConditionService>();
        container.SelfBind<RiddleService>();
        container.SelfBind<NeededClueCheckFindClueConditionService>();
        container.SelfBind<AmountCheckFindClueConditionService>();

        container.SelfBind<InterstitialMoveToLocationHandler>();
        container.SelfBind<AdsPlacementService>();
        // LauncherLogicInstaller binds this service as well, because the launcher scene does not
        // run this installer.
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
        // With firstStory true, PhotoClueSystem is bound between RemoveClueHandleSystem and
        // CutPictureFinishSystem.
        InventoryLogicBindings.InstallRules(container, firstStory: true);
        RewardBindings.InstallRules(container);
        // The flag here has the opposite sense to the firstStory flags around it: false selects
        // the first story. The call stands between the two reward steps because clue and location
        // rewards come before the suspects open from a find, and play time and photo rewards after
        // the suspect systems.
        SuspectBindings.InstallSystems(container, secondStory: false);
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
        container.SelfBind<ContinueGameSystem>();
        container.SelfBind<LastOpenedScreenSystem>();
        container.SelfBind<TapticSystem>();
        container.SelfBind<StoryOpenSceneHandleSystem>();
        container.SelfBind<ChangeLanguageSystem>();
        container.SelfBind<StartGameInterstitialSystem>();
        container.SelfBind<StoryNotificationSystem>();
        container.SelfBind<NotificationPushSystem>();
        container.SelfBind<InterstitialAbTestSystem>();
        // These two inventory rules are kept out of InstallRules so that they come after the
        // screen, sound and notification systems bound above.
        InventoryLogicBindings.InstallScreenRules(container);
        container.SelfBind<MoveScreenInterstitialAdSystem>();
        // FindClueReactionSystem is bound in this call, well after FindClueSystem. The true flag
        // also brings in the tutorial's stream and start system.
        ReactionBindings.InstallLogic(container, firstStory: true);

        // The type argument is the only difference from the launcher's call, which passes
        // JsonLocalizationDictionaryParser; the manager, settings, table provider and player
        // language come from the same helper.
        LocalizationBindings.Install<StoriesJsonLocalizationDictionaryParser>(container);
        // True selects CoronerNotificationStatusManager in place of the Harwen one;
        // CraftedClueObservable is bound in either case.
        InventoryLogicBindings.InstallManagers(container, firstStory: true);
        RewardBindings.InstallManager(container);
        SuspectBindings.InstallManagers(container);
        container.SelfBind<RemoveClueObservable>();
        container.SelfBind<ParticleContainer>();

        // InterstitialAbTestSystem is bound earlier, among the systems, so these four are not the
        // whole set of A/B tests.
        container.SelfBind<RiddleAdAbTestSystem>();
        container.SelfBind<OpenNewLocationAbTestSystem>();
        container.SelfBind<StartMenuAbTestSystem>();
        container.SelfBind<SkipRiddleAbTestSystem>();

        // The launcher binds no migrations, so these are bound only once a story scene is
        // composed.
        container.SelfBind<TestMoneyPostLoadMigration>();
        container.SelfBind<MabelPhotoPostLoadMigration>();
        container.SelfBind<AllClueRewardPostLoadMigration>();
        container.SelfBind<MoveToStoryDataContainerPostLoadMigration>();
        container.SelfBind<CompareImageDiffsPostLoadMigration>();

        // No platform check guards these three; the back-key choice in MainInstaller does not
        // affect them.
        container.SelfBind<AndroidExitButtonSystem>();
        container.SelfBind<AndroidRateAppAdapter>();
        container.SelfBind<OpenAndroidStoreSystem>();
    }
}
