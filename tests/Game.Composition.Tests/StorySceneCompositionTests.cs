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
            "OpenedScreenContainer", "SaveFlushOnUnload", "SaveStream", "FindClueStream", "GameEventStream",
            "CompletedRiddleStream", "OpenLocationStream", "ChangeStoryStream", "ClueRepository", "RemoveClueObservable",
            "PlayerCluesRepository", "RiddleAdWatchStream", "OpenedRiddleContainer", "SelectedItemContainer",
            "UnselectClueOnExitSystem", "StoryRepository", "LocationsRepository", "StoryService", "ClueService",
            "TransitionAvailableService", "SelectFromTransitionsService", "ScreenRepository", "ScreenAdditionalStateService",
            "ClueDataManager", "RemoveClueOnExitScreenSystem", "ActionCounterSystem", "InterstitialAbTestSystem",
            "AdsPlacementService", "InterstitialMoveToLocationHandler", "DebugExceptionHandler", "OpenScreenSystem",
            "NeededSelectedItemCheckFindClueConditionService", "SelectedItemCheckFindClueConditionService",
            "NeededClueCheckFindClueConditionService", "AmountCheckFindClueConditionService", "CheckFindClueService",
            "FindClueSystem", "StoryClueCountService", "SoundPresenter", "ParticleContainer", "ParticlePresenter",
            "TransitionSystem", "SideTransitionButtonPresenter", "MenuManager", "ScreenPauseSystem",
            "CoronerNotificationStatusManager", "OpenCoronerSystem", "EngineScreenPictureLoader", "ScreenSpritePathRepository",
            "ScreenSpriteCacheService`1", "ScreenViewDrawService`1", "NextScreensRepository", "NextScreensCacheService",
            "ScreenPresenter", "ScreenAdditionalStateSystem", "AdditionalClueSystem", "RemoveClueSystem",
            "SelectedItemRemoveClueHandler", "RemoveClueHandleSystem", "PhotoClueSystem", "CutPictureFinishSystem",
            "RewardRiddleSystem", "ParticleShowSystem", "LimitedActionSystem", "ClueSoundSystem", "UseItemSoundSystem",
            "StorySaveDataService", "LastOpenedScreenSystem", "GameStatusContainer", "LocationsService", "StartGameSystem",
            "StoryOpenSceneHandleSystem", "CustomPopupPresenter", "StoriesJsonLocalizationDictionaryParser",
            "PlayerLanguageProvider", "DefaultResourcesLocalizationDictionaryProvider", "LocalizationManager",
            "StoryNotificationPresenter", "StoryNotificationSystem", "OpenScreenClueSystem", "MoveScreenInterstitialAdSystem",
            "CraftedClueObservable", "StartGameButtonPresenter", "MenuPresenter", "RiddleService", "RiddleAnalyticsSystem",
            "ReactionOpenRiddleHandler", "OpenRiddleSystem", "RiddlePrefabPathRepository", "RiddlePrefabLoadService",
            "RiddleFeedbackAnimationPresenter", "CompleteRiddleSystem", "RightPasswordRiddleProvider", "ElecPasswordSystem",
            "CompletedRiddleService", "TapticSystem", "PasswordButtonsPresenter", "ElecPasswordPresenter", "RollPasswordPresenter",
            "KeyboardPasswordPresenter", "AlexComputerPresenter", "SudokuPresenter", "MorsePresenter", "FontPresenter",
            "LocalizationPresenter", "LocalizationCommonRiddlePresenter", "RiddleContainerPresenter", "RiddleAdService",
            "RiddleAdSystem", "SkipRiddleAbTestSystem", "RiddleAdPresenter", "NotificationPushSystem",
            "SettingsElementPresenter", "MusicPresenter", "SceneBackKeyRungs", "CurrentLanguageTextPresenter",
            "ChangeLanguageSystem", "StartGameInterstitialSystem", "OpenNewLocationAbTestSystem", "TestMoneyPostLoadMigration",
            "MabelPhotoPostLoadMigration", "MoveToStoryDataContainerPostLoadMigration", "PostLoadMigrationSystem",
            "RiddleAdAbTestSystem", "StartMenuAbTestSystem", "CorvaneSaveSystem", "IncomingCallAnalyticsSystem",
            "ScenePresenter", "ResourcePathService", "ClueSpriteDataPathRepository", "ClickConvertService",
            "ClickTransitionService", "SelectAvailableCluesService", "ClickClueService", "ClickRiddleService",
            "ClueLocalizationService", "CraftRuleRepository", "TransitionScreenClickHandleSystem",
            "FindClueScreenClickHandleSystem", "RiddleScreenClickHandleSystem", "EmptyScreenClickHandleSystem",
            "SelectItemSystem", "CraftSystem", "ClueDescriptionClickSystem", "ExitGameSystem", "ContinueGameSystem",
            "ViewDataResourceLoadService`1", "ScreenClickHandler", "OpenCluesMenuButtonPresenter", "OpenMainMenuButtonPresenter",
            "ScreenPausePresenter", "ExitGameButtonPresenter", "ContinueGameButtonPresenter", "MainSubmenuPresenter",
            "ClickButtonSoundPresenter", "ChangeLanguageButtonPresenter", "PlaySoundOnEnablePresenter",
            "DisableOnPlatformPresenter", "SafeAreaPresenter", "BriefingPopupPresenter", "StorySwitchSceneButtonPresenter",
            "PopupBackKeyPresenter", "RiddleWindowBackKeyPresenter", "BackToMainMenuPresenter", "LeaveCasePresenter",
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

        Assert.Equal(["InterstitialMoveToLocationHandler"], container.ResolveAll<IMoveToLocationHandler>().Select(h => h.GetType().Name));

        // A fresh install whose first scene is this one draws the new-location group once.
        Assert.Contains(container.Resolve<IOpenNewLocationAbTestSystem>().GetGroup(), new[] { OpenNewLocationAbTest.MoveToLocation, OpenNewLocationAbTest.OpenMenu });
    }
}
