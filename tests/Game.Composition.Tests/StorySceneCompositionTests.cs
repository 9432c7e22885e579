/*
 * Starts the first story scene in a fresh run and pins what its container built and what it binds.
 * One test compares the constructed types with VardenConstructionOrder, name by name; the other
 * resolves the A/B tests, the advert and notification contracts and the handlers for moving to a
 * location. The first test resolves nothing itself before it reads ConstructionOrder, so the list
 * shows what starting the scene builds, not what a test asked for later. A resolve placed before
 * that comparison could add to the list.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Tests;

/// <summary>
/// The pinned list holds plain type names, without namespaces. A generic class appears with a
/// backtick and its number of type parameters, as in MemoryPresenter`1, so the list does not show
/// which type argument was used. Renaming a class, or changing how many type parameters it has,
/// therefore changes the list even when the order stays the same.
/// </summary>
public sealed class StorySceneCompositionTests
{
    // The order in which the first story's constructors run is the order in which they subscribe to streams. The
    // disposable instances come first; the save system comes once every handler it calls exists, so whatever a
    // start-up handler publishes reaches every subscriber built before it. A change here must be deliberate.
    private static readonly string[] VardenConstructionOrder =
        [
        "OpenedScreenContainer", "SaveFlushOnUnload", "SaveStream", "GameEventStream", "OpenedMenuStream",
        "FindClueStream", "CompletedRiddleStream", "OpenLocationStream", "OpenRewardPopupStream",
        "HintLightStatusStream", "FacebookSharedStream", "RiddleAdWatchStream", "ChangeStoryStream",
        "InvokeDoubleRewardStream", "TutorialTypeStream", "FindClueContainer", "OpenedReactionContainer",
        "OpenedRiddleContainer", "ClueRepository", "RemoveClueObservable", "PlayerCluesRepository",
        "SelectedItemContainer", "UnselectClueOnExitSystem", "StoryRepository", "LocationsRepository", "StoryService",
        "ClueService", "TransitionAvailableService", "SelectFromTransitionsService", "ScreenRepository",
        "ScreenAdditionalStateService", "ClueDataManager", "RemoveClueOnExitScreenSystem", "ActionCounterSystem",
        "InterstitialAbTestSystem", "AdsPlacementService", "InterstitialMoveToLocationHandler", "LimitedActionSystem",
        "EngineOutboundLinkOpener", "OpenAndroidStoreSystem", "FeedbackMailSystem", "AndroidRateAppPresenter",
        "AndroidRateAppAdapter", "DebugExceptionHandler", "RateAppSystem", "OpenScreenSystem",
        "NeededSelectedItemCheckFindClueConditionService", "SelectedItemCheckFindClueConditionService",
        "NeededClueCheckFindClueConditionService", "AmountCheckFindClueConditionService", "CheckFindClueService",
        "FindClueSystem", "StoryClueCountService", "SoundPresenter", "ParticleContainer", "ParticlePresenter",
        "TransitionSystem", "SideTransitionButtonPresenter", "ResourcePathService", "EngineResourceLoadService",
        "ClueSpriteCacheRepository`1", "StickersCustomItemDescriptionPresenter", "RiddleService",
        "RiddleAnalyticsSystem", "ReactionRepository", "ReactionService", "EngineReactionPieceLoader",
        "ShowReactionSystem", "ReactionOpenRiddleHandler", "OpenRiddleSystem",
        "LocalizedCustomItemDescriptionPresenter", "CraftRuleRepository", "CraftedClueObservable", "CraftSystem",
        "ClueDescriptionClickSystem", "StoriesJsonLocalizationDictionaryParser", "PlayerLanguageProvider",
        "DefaultResourcesLocalizationDictionaryProvider", "LocalizationManager", "ClueLocalizationService",
        "ItemDescriptionPresenter`1", "MenuManager", "PlayerDataUpdateSystem", "LocationsService",
        "OpenLocationSystem", "ScreenPauseSystem", "RewardRiddleSystem", "SettingsSavingSystem",
        "PlayerMoneyContainer", "MoneyManager", "RewardService", "VardenAchievementListPresenter",
        "RewardMenuNotificationPresenter", "ViewDataResourceLoadService`1", "RewardResourceService`1",
        "SceneBackKeyRungs", "DailyRewardPresenter", "DailyRewardService", "NotificationPushSystem",
        "StorySaveDataService", "DailyRewardSystem", "RewardOpenedPopupPresenter", "RewardManager",
        "SuspectRepository", "OpenedSuspectService", "ClueRewardSystem", "LocationRewardSystem",
        "CoronerNotificationPresenter", "CoronerNotificationStatusManager", "OpenCoronerSystem",
        "SuspectLocalizationService", "SuspectAvatarService", "SuspectAvatarPresenter", "SuspectDetailsPresenter",
        "SuspectDocumentsDetailsPresenter", "SuspectSelectMurdererPresenter", "VardenSuspectLayerPresenter",
        "SuspectCommonNotificationPresenter", "OpenSuspectSystem", "TimeRewardSystem", "EngineFixedStepService",
        "TimeSystem", "SuspectPhotoRewardSystem", "SuspectPhotosManager", "OpenSuspectPhotoSystem",
        "EngineScreenPictureLoader", "ScreenSpritePathRepository", "ScreenSpriteCacheService`1",
        "ScreenViewDrawService`1", "NextScreensRepository", "NextScreensCacheService", "MainSubmenuPresenter",
        "FinishPicturePresenter`1", "ScreenPresenter", "ScreenAdditionalStateSystem", "ScreenOpenReactionSystem",
        "FindClueReactionSystem", "AdditionalClueSystem", "RemoveClueSystem", "SelectedItemRemoveClueHandler",
        "SelectItemSystem", "SelectClueListElementPresenter", "ShowDescriptionClueListElementPresenter",
        "AmountClueListElementPresenter`1", "ClueListPresenter", "DisableWithoutCluesPresenter",
        "RemoveClueHandleSystem", "PhotoClueSystem", "CutPictureFinishSystem", "OpenALexRoomLocationSystem",
        "ParticleShowSystem", "ClueSoundSystem", "UseItemSoundSystem", "HintLightSystem",
        "IncomingCallAnalyticsSystem", "PurchaseRepository", "IncomingCallService", "AdIncomingCallRewardSystem",
        "AdIncomingCallTextService", "IncomingCallPopupPresenter", "IncomingCallPresenter", "IncomingCallSystem",
        "LastOpenedScreenSystem", "TutorialStartGameSystem", "CustomPopupPresenter", "StoryNotificationPresenter",
        "StoryNotificationSystem", "MoveScreenInterstitialAdSystem", "GameStatusContainer", "StartGameSystem",
        "StoryOpenSceneHandleSystem", "OpenScreenClueSystem", "StartGameButtonPresenter", "MenuPresenter",
        "RiddlePrefabPathRepository", "RiddlePrefabLoadService", "RiddleFeedbackAnimationPresenter",
        "CompleteRiddleSystem", "RightPasswordRiddleProvider", "PhonePasswordActivateSystem",
        "CompletedRiddleService", "TapticSystem", "EnginePointerReleaseSource",
        "PhonePasswordConnectedButtonPresenter", "ElecPasswordSystem", "PasswordButtonsPresenter",
        "ElecPasswordPresenter", "CrosswordPresenter", "ForestPuzzlePresenter", "RollPasswordPresenter",
        "QuadPasswordPresenter", "CompareImageRiddleSystem", "CompareImagePresenter", "KeyboardPasswordPresenter",
        "EinsteinPresenter", "AlexComputerPresenter", "SudokuPresenter", "MorsePresenter", "MemoryPresenter`1",
        "BagCustomRiddlePresenter", "AutoCompleteCustomRiddlePresenter", "CryptexCustomRiddlePresenter",
        "ThumblersCustomRiddlePresenter", "SwitchBoxCustomRiddlePresenter", "LockPlugCustomRiddlePresenter",
        "ScrollBoxCustomRiddlePresenter", "MailBoxScrollerCustomRiddlePresenter", "StudioCircleCustomRiddlePresenter",
        "OfficePhoneElecPasswordCustomRiddlePresenter", "KensPhoneCustomRiddlePresenter",
        "AnnaComputerCustomRiddlePresenter", "BarcodePuzzleCustomRiddlePresenter",
        "ScrollerPasswordCustomRiddlePresenter", "FindClueOnOpenSubviewCustomRiddlePresenter",
        "ClockArrowsCustomRiddlePresenter", "WitchExperimentCustomRiddlePresenter",
        "YoungsComputerCustomRiddlePresenter", "FontPresenter", "LocalizationPresenter",
        "LocalizationCommonRiddlePresenter", "RiddleContainerPresenter", "ReactionViewPresenter", "HintService",
        "OpenedHintContainer", "PaySystem", "ShopPresenter", "HintSystem", "EnginePrimaryPointerSource",
        "HintPresenter", "MoneyPresenter", "SettingsElementPresenter", "LocationMenuNotificationPresenter",
        "MusicPresenter", "ShopAdElementPresenter", "HintListPresenter", "StartMenuAbTestSystem",
        "PrivacyPolicyLinkSystem", "VardenGameBeginningPresenter", "AccusePresenter", "MurdererDecisionPresenter",
        "SelectedMurdererContainer", "SelectMurdererSystem", "SelectMurdererButtonPresenter", "AccuseButtonPresenter",
        "WrongDecisionTextPresenter", "AvailableHintAmountPresenter", "HintLightPresenter", "FacebookShareSystem",
        "FacebookShareButtonPresenter", "OpenNewLocationAbTestSystem", "VardenOpenNewLocationPopupPresenter",
        "TutorialPointerPresenter", "RiddleAdService", "RiddleAdSystem", "SkipRiddleAbTestSystem",
        "RiddleAdPresenter", "FrameTickBridge", "CurrentLanguageTextPresenter", "AccuseNotesPresenter",
        "ChangeLanguageSystem", "StartGameInterstitialSystem", "FirstSessionGameBeginningSystem",
        "ScreenDisableTimeoutSystem", "StartGamePlaceholderPresenter", "TestMoneyPostLoadMigration",
        "MabelPhotoPostLoadMigration", "AllClueRewardPostLoadMigration", "MoveToStoryDataContainerPostLoadMigration",
        "CompareImageDiffsPostLoadMigration", "PostLoadMigrationSystem", "RiddleAdAbTestSystem", "CorvaneSaveSystem",
        "ScenePresenter", "ClueSpriteDataPathRepository", "ClickConvertService", "ClickTransitionService",
        "SelectAvailableCluesService", "ClickClueService", "StringPlayerProgressService", "ClickRiddleService",
        "ClickReactionService", "TransitionScreenClickHandleSystem", "FindClueScreenClickHandleSystem",
        "RiddleScreenClickHandleSystem", "ReactionScreenClickHandleSystem", "ItemWrongUseScreenClickHandleSystem",
        "EmptyScreenClickHandleSystem", "ExitGameSystem", "AndroidOfferUrlService", "OpenOfferUrlSystem",
        "IosAdSupportSystem", "FacebookNetworkAdSystem", "ContinueGameSystem", "AndroidExitButtonSystem",
        "ScreenClickHandler", "OpenCluesMenuButtonPresenter", "OpenMainMenuButtonPresenter", "ScreenPausePresenter",
        "PopupBackKeyPresenter", "RiddleWindowBackKeyPresenter", "BackToMainMenuPresenter", "LeaveCasePresenter",
        "ShopCloseButtonPresenter", "ProgressPresenter", "ClickButtonSoundPresenter", "ChangeLanguageButtonPresenter",
        "ShopOpenButtonPresenter", "FindClueButtonPresenter", "ExitGameButtonPresenter", "PlaySoundOnEnablePresenter",
        "DisableOnPlatformPresenter", "SafeAreaPresenter", "FeedbackButtonPresenter", "VardenOfferPresenter",
        "Pellory2Presenter", "ContinueGameButtonPresenter", "CorvaneStoryOfferPresenter",
        "FinishDemoStoryPopupPresenter", "BriefingPopupPresenter", "StorySwitchSceneButtonPresenter"
    ];

    /// <summary>
    /// One change can move many names. A constructor's arguments exist before it runs, so a new
    /// constructor parameter can pull a class, and whatever that class needs, forward: if
    /// HintService took ShopPresenter, which now comes three places later, ShopPresenter would have
    /// to move ahead of it. When this test fails, start at the first position that differs, since a
    /// single inserted name shifts all those after it.
    /// </summary>
    [Fact]
    public void The_first_story_scene_builds_its_classes_in_the_pinned_order()
    {
        using var run = GameRun.Fresh();
        // Using declarations are disposed in reverse order, so the scene goes before the run it
        // was started from.
        using var scene = run.StartScene(SceneConstants.VardenScene);

        // Compares length as well as order, so an extra class at the end fails just as a missing
        // one does. The list opens with the three names that also head the launcher's disposables.
        Assert.Equal(VardenConstructionOrder, scene.Container.ConstructionOrder.Select(type => type.Name));
        // The order can be right although a class logged an error while starting, so the log is
        // checked separately.
        Assert.Empty(run.Logger.OfLevel(LogLevel.Error));
    }

    /// <summary>
    /// Resolving a contract shows that it is bound and that its class can be built in this scene.
    /// It does not show that the class behaves correctly, apart from the group check at the end.
    /// </summary>
    [Fact]
    public void The_first_story_scene_binds_the_placements_triggers_ab_tests_and_reminder()
    {
        // The run has to be fresh and no launcher may be started before the story scene, because
        // the last check is about an install that has no group yet when this scene starts.
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);
        var container = scene.Container;

        // This is the order in which the container hands out the tests, and it is separate from
        // the order of construction. RiddleAdAbTestSystem comes second here but is the last of the
        // five in VardenConstructionOrder, so changing one order need not change the other. The
        // whole sequence is compared, so a new A/B test has to be added here as well.
        Assert.Equal(
            ["InterstitialAbTestSystem", "RiddleAdAbTestSystem", "OpenNewLocationAbTestSystem", "StartMenuAbTestSystem", "SkipRiddleAbTestSystem"],
            container.ResolveAll<IAbTestSystemBase>().Select(test => test.GetType().Name));
        // The five A/B tests appear again under their own interfaces, because classes can ask for
        // one test by its interface as well as for all of them by the shared one. A binding that
        // offers only the shared interface would pass the check above and fail here. The other
        // four contracts cover the reminder, the advert placements and the two interstitial
        // systems.
        foreach (var contract in new[]
                 {
                     typeof(INotificationPushSystem), typeof(IAdsPlacementService), typeof(IInterstitialAbTestSystem),
                     typeof(IOpenNewLocationAbTestSystem), typeof(IRiddleAdAbTestSystem), typeof(IStartMenuAbTestSystem),
                     typeof(ISkipRiddleAbTestSystem), typeof(IMoveScreenInterstitialAdSystem), typeof(IStartGameInterstitialSystem),
                 })
        {
            Assert.NotNull(container.Resolve(contract));
        }

        // Two unrelated features, adverts and app rating, answer the same move to a location, so
        // both have to be bound to the shared contract. The comparison covers the full sequence: a
        // third handler, a lost one or a swap of the two fails. Here the order agrees with the
        // construction list, where InterstitialMoveToLocationHandler also comes before
        // RateAppSystem.
        Assert.Equal(["InterstitialMoveToLocationHandler", "RateAppSystem"], container.ResolveAll<IMoveToLocationHandler>().Select(h => h.GetType().Name));

        // A fresh install whose first scene is this one draws the new-location group once.
        Assert.Contains(container.Resolve<IOpenNewLocationAbTestSystem>().GetGroup(), new[] { OpenNewLocationAbTest.MoveToLocation, OpenNewLocationAbTest.OpenMenu });
    }
}
