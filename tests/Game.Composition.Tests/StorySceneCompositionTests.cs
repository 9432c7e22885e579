using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Services.Interfaces;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Tests;

public sealed class StorySceneCompositionTests
{
    // The order in which the first story's constructors run is the order in which they subscribe to streams. The
    // disposable instances come first; the save system comes once every handler it calls exists, so whatever a
    // start-up handler publishes reaches every subscriber built before it. A change here must be deliberate.
    private static readonly string[] VardenConstructionOrder =
        [
        "OpenedScreenContainer", "SaveFlushOnUnload", "SaveStream", "FindClueStream", "OpenedReactionContainer",
        "GameEventStream", "CompletedRiddleStream", "OpenLocationStream", "ChangeStoryStream", "ClueRepository",
        "RemoveClueObservable", "PlayerCluesRepository", "RiddleAdWatchStream", "OpenedRiddleContainer",
        "OpenRewardPopupStream", "InvokeDoubleRewardStream", "HintLightStatusStream", "ActionCounterSystem",
        "HintLightSystem", "StoryRepository", "LocationsRepository", "StoryService", "ClueService",
        "NeededSelectedItemCheckFindClueConditionService", "SelectedItemContainer",
        "SelectedItemCheckFindClueConditionService", "NeededClueCheckFindClueConditionService",
        "AmountCheckFindClueConditionService", "CheckFindClueService", "ClueDataManager", "FindClueSystem",
        "ReactionRepository", "ReactionService", "ResourcePathService", "EngineReactionPieceLoader",
        "ShowReactionSystem", "SceneBackKeyRungs", "DailyRewardPresenter", "DailyRewardService", "PlayerMoneyContainer",
        "MoneyManager", "StoriesJsonLocalizationDictionaryParser", "PlayerLanguageProvider",
        "DefaultResourcesLocalizationDictionaryProvider", "LocalizationManager", "NotificationPushSystem",
        "StorySaveDataService", "DailyRewardSystem", "IncomingCallAnalyticsSystem", "PurchaseRepository",
        "IncomingCallService", "AdIncomingCallRewardSystem", "AdIncomingCallTextService", "IncomingCallPopupPresenter",
        "IncomingCallPresenter", "IncomingCallSystem", "UnselectClueOnExitSystem", "ClueSpriteCacheRepository`1",
        "RiddleService", "LimitedActionSystem", "RiddleAnalyticsSystem", "DebugExceptionHandler",
        "ReactionOpenRiddleHandler", "OpenRiddleSystem", "LocalizedCustomItemDescriptionPresenter",
        "CraftRuleRepository", "CraftedClueObservable", "CraftSystem", "ClueDescriptionClickSystem",
        "ClueLocalizationService", "ItemDescriptionPresenter`1", "TransitionAvailableService",
        "SelectFromTransitionsService", "ScreenRepository", "ScreenAdditionalStateService",
        "RemoveClueOnExitScreenSystem", "InterstitialAbTestSystem", "AdsPlacementService",
        "InterstitialMoveToLocationHandler", "EngineOutboundLinkOpener", "OpenAndroidStoreSystem", "FeedbackMailSystem",
        "AndroidRateAppPresenter", "AndroidRateAppAdapter", "RateAppSystem", "OpenScreenSystem",
        "StoryClueCountService", "SoundPresenter", "ParticleContainer", "ParticlePresenter", "TransitionSystem",
        "SideTransitionButtonPresenter", "MenuManager", "ScreenPauseSystem", "CoronerNotificationPresenter",
        "CoronerNotificationStatusManager", "OpenCoronerSystem", "EngineScreenPictureLoader",
        "ScreenSpritePathRepository", "ScreenSpriteCacheService`1", "ScreenViewDrawService`1", "NextScreensRepository",
        "NextScreensCacheService", "MainSubmenuPresenter", "FinishPicturePresenter`1", "ScreenPresenter",
        "ScreenAdditionalStateSystem", "AdditionalClueSystem", "RemoveClueSystem", "SelectedItemRemoveClueHandler",
        "SelectItemSystem", "SelectClueListElementPresenter", "ShowDescriptionClueListElementPresenter",
        "AmountClueListElementPresenter`1", "ClueListPresenter", "DisableWithoutCluesPresenter",
        "RemoveClueHandleSystem", "PhotoClueSystem", "CutPictureFinishSystem", "RewardService",
        "VardenAchievementListPresenter", "RewardMenuNotificationPresenter", "ViewDataResourceLoadService`1",
        "RewardResourceService`1", "RewardOpenedPopupPresenter", "RewardManager", "SuspectRepository",
        "OpenedSuspectService", "ClueRewardSystem", "LocationRewardSystem", "SuspectLocalizationService",
        "SuspectAvatarService", "SuspectAvatarPresenter", "SuspectDetailsPresenter", "SuspectDocumentsDetailsPresenter",
        "SuspectSelectMurdererPresenter", "VardenSuspectLayerPresenter", "SuspectCommonNotificationPresenter",
        "OpenSuspectSystem", "SuspectPhotoRewardSystem", "SuspectPhotosManager", "OpenSuspectPhotoSystem",
        "TimeRewardSystem", "EngineFixedStepService", "TimeSystem", "RewardRiddleSystem", "ParticleShowSystem",
        "ClueSoundSystem", "UseItemSoundSystem", "LastOpenedScreenSystem", "GameStatusContainer", "LocationsService",
        "StartGameSystem", "StoryOpenSceneHandleSystem", "CustomPopupPresenter", "StoryNotificationPresenter",
        "StoryNotificationSystem", "OpenScreenClueSystem", "MoveScreenInterstitialAdSystem", "TutorialTypeStream",
        "OpenLocationSystem", "ScreenOpenReactionSystem", "FindClueReactionSystem", "OpenALexRoomLocationSystem",
        "TutorialStartGameSystem", "StartGameButtonPresenter", "MenuPresenter", "MoneyPresenter",
        "ShopAdElementPresenter", "CompletedRiddleService", "HintService", "OpenedHintContainer", "PaySystem",
        "ShopPresenter", "HintSystem", "EnginePrimaryPointerSource", "HintPresenter", "HintListPresenter",
        "AvailableHintAmountPresenter", "HintLightPresenter", "RiddlePrefabPathRepository", "RiddlePrefabLoadService",
        "RiddleFeedbackAnimationPresenter", "CompleteRiddleSystem", "RightPasswordRiddleProvider", "ElecPasswordSystem",
        "TapticSystem", "PasswordButtonsPresenter", "ElecPasswordPresenter", "RollPasswordPresenter",
        "KeyboardPasswordPresenter", "AlexComputerPresenter", "SudokuPresenter", "MorsePresenter",
        "AnnaComputerCustomRiddlePresenter", "YoungsComputerCustomRiddlePresenter", "KensPhoneCustomRiddlePresenter",
        "OfficePhoneElecPasswordCustomRiddlePresenter", "FindClueOnOpenSubviewCustomRiddlePresenter",
        "AutoCompleteCustomRiddlePresenter", "ScrollBoxCustomRiddlePresenter", "MailBoxScrollerCustomRiddlePresenter",
        "ScrollerPasswordCustomRiddlePresenter", "CryptexCustomRiddlePresenter", "ClockArrowsCustomRiddlePresenter",
        "StudioCircleCustomRiddlePresenter", "PhonePasswordActivateSystem", "EnginePointerReleaseSource",
        "PhonePasswordConnectedButtonPresenter", "ForestPuzzlePresenter", "SwitchBoxCustomRiddlePresenter",
        "MemoryPresenter`1", "CompareImageRiddleSystem", "CompareImagePresenter", "QuadPasswordPresenter",
        "ThumblersCustomRiddlePresenter", "EinsteinPresenter", "BagCustomRiddlePresenter",
        "LockPlugCustomRiddlePresenter", "BarcodePuzzleCustomRiddlePresenter", "CrosswordPresenter",
        "WitchExperimentCustomRiddlePresenter", "FontPresenter", "LocalizationPresenter",
        "LocalizationCommonRiddlePresenter", "RiddleContainerPresenter", "RiddleAdService", "RiddleAdSystem",
        "SkipRiddleAbTestSystem", "RiddleAdPresenter", "AccusePresenter", "MurdererDecisionPresenter",
        "SelectedMurdererContainer", "SelectMurdererSystem", "SelectMurdererButtonPresenter", "AccuseButtonPresenter",
        "WrongDecisionTextPresenter", "SettingsElementPresenter", "MusicPresenter", "ReactionViewPresenter",
        "LocationMenuNotificationPresenter", "StartMenuAbTestSystem", "PrivacyPolicyLinkSystem",
        "VardenGameBeginningPresenter", "OpenNewLocationAbTestSystem", "VardenOpenNewLocationPopupPresenter",
        "TutorialPointerPresenter", "FrameTickBridge", "AccuseNotesPresenter", "CurrentLanguageTextPresenter",
        "ChangeLanguageSystem", "StartGameInterstitialSystem", "ScreenDisableTimeoutSystem",
        "FirstSessionGameBeginningSystem", "StartGamePlaceholderPresenter",
        "TestMoneyPostLoadMigration", "MabelPhotoPostLoadMigration", "AllClueRewardPostLoadMigration",
        "MoveToStoryDataContainerPostLoadMigration", "CompareImageDiffsPostLoadMigration", "PostLoadMigrationSystem",
        "RiddleAdAbTestSystem", "CorvaneSaveSystem", "ScenePresenter", "ClueSpriteDataPathRepository",
        "ClickConvertService", "ClickTransitionService", "SelectAvailableCluesService", "ClickClueService",
        "ClickRiddleService", "StringPlayerProgressService", "TransitionScreenClickHandleSystem",
        "FindClueScreenClickHandleSystem", "RiddleScreenClickHandleSystem", "EmptyScreenClickHandleSystem",
        "ClickReactionService", "ReactionScreenClickHandleSystem", "ItemWrongUseScreenClickHandleSystem",
        "ExitGameSystem", "ContinueGameSystem", "AndroidExitButtonSystem", "ScreenClickHandler", "OpenCluesMenuButtonPresenter",
        "OpenMainMenuButtonPresenter", "ScreenPausePresenter", "PopupBackKeyPresenter", "RiddleWindowBackKeyPresenter",
        "BackToMainMenuPresenter", "LeaveCasePresenter", "ShopOpenButtonPresenter", "ShopCloseButtonPresenter",
        "ExitGameButtonPresenter", "ContinueGameButtonPresenter", "ProgressPresenter", "ClickButtonSoundPresenter",
        "ChangeLanguageButtonPresenter", "PlaySoundOnEnablePresenter", "DisableOnPlatformPresenter",
        "SafeAreaPresenter", "FeedbackButtonPresenter", "BriefingPopupPresenter", "StorySwitchSceneButtonPresenter"
    ];

    [Fact]
    public void The_first_story_scene_builds_its_classes_in_the_pinned_order()
    {
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);

        Assert.Equal(VardenConstructionOrder, scene.Container.ConstructionOrder.Select(type => type.Name));
        Assert.Empty(run.Logger.OfLevel(LogLevel.Error));
    }

    [Fact]
    public void The_first_story_scene_binds_the_placements_triggers_ab_tests_and_reminder()
    {
        using var run = GameRun.Fresh();
        using var scene = run.StartScene(SceneConstants.VardenScene);
        var container = scene.Container;

        Assert.Equal(
            ["InterstitialAbTestSystem", "RiddleAdAbTestSystem", "OpenNewLocationAbTestSystem", "StartMenuAbTestSystem", "SkipRiddleAbTestSystem"],
            container.ResolveAll<IAbTestSystemBase>().Select(test => test.GetType().Name));
        foreach (var contract in new[]
                 {
                     typeof(INotificationPushSystem), typeof(IAdsPlacementService), typeof(IInterstitialAbTestSystem),
                     typeof(IOpenNewLocationAbTestSystem), typeof(IRiddleAdAbTestSystem), typeof(IStartMenuAbTestSystem),
                     typeof(ISkipRiddleAbTestSystem), typeof(IMoveScreenInterstitialAdSystem), typeof(IStartGameInterstitialSystem),
                 })
        {
            Assert.NotNull(container.Resolve(contract));
        }

        Assert.Equal(["InterstitialMoveToLocationHandler", "RateAppSystem"], container.ResolveAll<IMoveToLocationHandler>().Select(h => h.GetType().Name));

        // A fresh install whose first scene is this one draws the new-location group once.
        Assert.Contains(container.Resolve<IOpenNewLocationAbTestSystem>().GetGroup(), new[] { OpenNewLocationAbTest.MoveToLocation, OpenNewLocationAbTest.OpenMenu });
    }
}
