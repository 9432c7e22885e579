/*
 * Registers the second story's logic as a few long type lists, which SelfBindAll walks from first
 * to last, so a type's position in the text is its position in the binding order. The lists are
 * cut only where something other than a plain self-binding has to come in between: the
 * localization set-up, the platform classes and one view contract. HarwenMainInstaller runs it
 * after BaseLogicInstaller, which has by then bound the save system, ClueService, StoryService and
 * OpenedScreenContainer; those are not repeated here.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save.Migrations;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.FoundClueRules;
using MZ.Corvane.Logic.Exploration.Inventory;
using MZ.Corvane.Logic.Progress;
using MZ.Corvane.Logic.Progress.Calls;
using MZ.Corvane.Logic.Progress.Daily;
using MZ.Corvane.Logic.Progress.Hints;
using MZ.Corvane.Logic.Progress.Rewards;
using MZ.Corvane.Logic.Progress.Suspects;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Services.AbTests;
using MZ.Corvane.Logic.Services.Ads;
using MZ.Corvane.Logic.Services.Notifications;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Offers;
using MZ.Corvane.Logic.Shell.RateApp;
using MZ.Corvane.Presentation.Core.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The second story's logic, in its binding order: streams and containers, repositories, services, systems and
/// handlers, the localization settings, managers and migrations, the platform's pieces, the testing overlay and the
/// A/B tests. A few classes of our own (engine adapters) stand next to the first class that uses them.
/// </summary>
public sealed class HarwenLogicInstaller : IInstaller
{
    /// <summary>
    /// Add a new class to the list where its order fits, not at the end by habit, and check
    /// BaseLogicInstaller first so that it is not bound twice.
    /// </summary>
    public void InstallBindings(DiContainer container)
    {
        // The groups are a guide and not strict: InterstitialMoveToLocationHandler and
        // CompleteWithoutHintsRewardSystem stand among the services. Neighbours can belong
        // together: EngineReactionPieceLoader comes just before ShowReactionSystem,
        // EngineFixedStepService before TimeSystem, and FrameTickBridge right after
        // IncomingCallSystem. The daily reward and call classes are written out here, so
        // CoinOfferBindings.InstallLogic must not be called for this scene too. GameSaveKeyService
        // carries its full namespace, which pins that one class whatever the imported namespaces
        // contain. The compiler checks that each type exists, but not that a needed one is
        // present.
        container.SelfBindAll(
            typeof(GameEventStream), typeof(OpenedMenuStream), typeof(FindClueStream), typeof(CompletedRiddleStream),
            typeof(OpenLocationStream), typeof(OpenRewardPopupStream), typeof(HintLightStatusStream),
            typeof(FacebookSharedStream), typeof(RiddleAdWatchStream), typeof(ChangeStoryStream),
            typeof(InvokeDoubleRewardStream), typeof(FindClueContainer), typeof(GameStatusContainer),
            typeof(SelectedItemContainer), typeof(PlayerMoneyContainer), typeof(OpenedReactionContainer),
            typeof(OpenedRiddleContainer), typeof(OpenedHintContainer), typeof(SelectedMurdererContainer),
            typeof(ScreenRepository), typeof(NextScreensRepository), typeof(ResourcePathService),
            typeof(ScreenSpritePathRepository), typeof(PlayerCluesRepository), typeof(ClueSpriteDataPathRepository),
            typeof(RiddlePrefabPathRepository), typeof(PurchaseRepository), typeof(SuspectRepository),
            typeof(ReactionRepository), typeof(CraftRuleRepository), typeof(ClickTransitionService),
            typeof(NextScreensCacheService), typeof(SelectFromTransitionsService), typeof(ClickConvertService),
            typeof(ClickClueService), typeof(SelectAvailableCluesService), typeof(StringPlayerProgressService),
            typeof(CheckFindClueService), typeof(NeededSelectedItemCheckFindClueConditionService),
            typeof(ClickRiddleService), typeof(TransitionAvailableService), typeof(CompletedRiddleService),
            typeof(ClickReactionService), typeof(HintService), typeof(SuspectLocalizationService),
            typeof(ClueLocalizationService), typeof(OpenedSuspectService), typeof(SuspectAvatarService),
            typeof(RewardService), typeof(ScreenAdditionalStateService),
            typeof(SelectedItemCheckFindClueConditionService), typeof(RiddleService), typeof(ReactionService),
            typeof(NeededClueCheckFindClueConditionService), typeof(AmountCheckFindClueConditionService),
            typeof(DailyRewardService), typeof(InterstitialMoveToLocationHandler), typeof(IncomingCallService),
            typeof(MZ.Corvane.Logic.Core.Localization.GameSaveKeyService), typeof(CompleteWithoutHintsRewardSystem),
            typeof(RiddleAdService), typeof(AdsPlacementService), typeof(StoryClueCountService),
            typeof(LocationsService), typeof(StartGameSystem), typeof(MenuManager), typeof(PlayerDataUpdateSystem),
            typeof(OpenScreenSystem), typeof(TransitionSystem), typeof(TransitionScreenClickHandleSystem),
            typeof(FindClueScreenClickHandleSystem), typeof(FindClueSystem), typeof(OpenLocationSystem),
            typeof(SelectItemSystem), typeof(OpenRiddleSystem), typeof(ScreenPauseSystem),
            typeof(RiddleScreenClickHandleSystem), typeof(CompleteRiddleSystem), typeof(RewardRiddleSystem),
            typeof(PhonePasswordActivateSystem), typeof(ElecPasswordSystem), typeof(ReactionScreenClickHandleSystem),
            typeof(EngineReactionPieceLoader), typeof(ShowReactionSystem), typeof(HintSystem), typeof(PaySystem),
            typeof(SettingsSavingSystem), typeof(ChangeLanguageSystem), typeof(ClueRewardSystem),
            typeof(LocationRewardSystem), typeof(OpenCoronerSystem), typeof(OpenSuspectSystem),
            typeof(EngineFixedStepService), typeof(TimeSystem), typeof(TimeRewardSystem),
            typeof(OpenSuspectPhotoSystem), typeof(SuspectPhotoRewardSystem), typeof(ScreenAdditionalStateSystem),
            typeof(CompareImageRiddleSystem), typeof(ScreenOpenReactionSystem), typeof(FindClueReactionSystem),
            typeof(AdditionalClueSystem), typeof(RemoveClueSystem), typeof(UnselectClueOnExitSystem),
            typeof(CraftSystem), typeof(ClueDescriptionClickSystem), typeof(RemoveClueHandleSystem),
            typeof(ItemWrongUseScreenClickHandleSystem), typeof(RemoveClueOnExitScreenSystem),
            typeof(HarwenPhotoClueSystem), typeof(PrivacyPolicyLinkSystem), typeof(FirstSessionGameBeginningSystem),
            typeof(CutPictureFinishSystem), typeof(SelectMurdererSystem), typeof(ParticleShowSystem),
            typeof(EmptyScreenClickHandleSystem), typeof(ScreenDisableTimeoutSystem), typeof(ClueSoundSystem),
            typeof(ExitGameSystem), typeof(UseItemSoundSystem), typeof(EngineOutboundLinkOpener),
            typeof(RateAppSystem), typeof(FeedbackMailSystem), typeof(DailyRewardSystem), typeof(HintLightSystem),
            typeof(FacebookShareSystem), typeof(StartGameInterstitialSystem), typeof(IncomingCallSystem),
            typeof(FrameTickBridge), typeof(AdIncomingCallRewardSystem), typeof(OpenOfferUrlSystem),
            typeof(LastOpenedScreenSystem), typeof(ContinueGameSystem), typeof(OpenScreenClueSystem),
            typeof(ScreenSoundSystem), typeof(TapticSystem), typeof(ClueTapticSystem), typeof(MotivesAccuseSystem),
            typeof(NewGameSystem), typeof(RiddleAdSystem), typeof(TransitionAdSystem), typeof(BannerAdSystem),
            typeof(StoryNotificationSystem), typeof(NotificationPushSystem), typeof(FacebookNetworkAdSystem),
            typeof(InterstitialAbTestSystem), typeof(ReactionOpenRiddleHandler), typeof(SelectedItemRemoveClueHandler));
        // A generic installer call cannot be an entry in a type list, so the list is split here to
        // keep the localization bindings between the systems and the managers. The story scene
        // uses the stories parser, where the chat scene uses JsonLocalizationDictionaryParser.
        LocalizationBindings.Install<StoriesJsonLocalizationDictionaryParser>(container);
        // The five migrations at the end of this list are bound after PostLoadMigrationSystem,
        // which comes from BaseLogicInstaller. A new migration for this story belongs beside them,
        // since a migration class that is bound nowhere is unknown to the container.
        container.SelfBindAll(
            typeof(RightPasswordRiddleProvider), typeof(MoneyManager), typeof(RewardManager),
            typeof(HarwenCoronerNotificationStatusManager), typeof(SuspectPhotosManager),
            typeof(CraftedClueObservable), typeof(RemoveClueObservable), typeof(ParticleContainer),
            typeof(TestMoneyPostLoadMigration), typeof(MabelPhotoPostLoadMigration),
            typeof(AllClueRewardPostLoadMigration), typeof(MoveToStoryDataContainerPostLoadMigration),
            typeof(CompareImageDiffsPostLoadMigration));
        // Called without a platform check: the installer takes no BackKeyPlatform, so these four
        // classes are bound in desktop and phone scenes alike.
        AndroidSetup(container);
        // The one view contract bound among the logic; HarwenViewInstaller leaves it out, so
        // removing this line leaves the contract unbound.
        container.ViewBind<IHideTestingView>();
        // InterstitialAbTestSystem is not with these two but near the end of the first list, so
        // look in both places when changing the tests.
        container.SelfBindAll(
            typeof(AdBannerAbTestSystem), typeof(SkipRiddleAbTestSystem));
    }

    // The phone build's platform pieces; the desktop answers these contracts with its own behaviour.
    private static void AndroidSetup(DiContainer container) =>
        container.SelfBindAll(
            typeof(AndroidExitButtonSystem), typeof(AndroidRateAppAdapter), typeof(HarwenOpenAndroidStoreSystem),
            typeof(AndroidOfferUrlService));
}
