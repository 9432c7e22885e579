/*
 * Gives layout files the names through which they can ask for the game's view classes. Register is
 * the one public entry: it adds the shell components itself, hands the same registry to the
 * registrars of the chat, riddle, progress, offer and other groups, and finishes with
 * RegisterExploration for the screen, clue and item views. The class keeps no state, so what it
 * produces lives in the registry the caller passes in. A view class added to one of these groups
 * needs a line here or in the group's registrar before a layout can name it.
 */
using MZ.Corvane.Views.Core;
using MZ.Corvane.Views.Exploration;
using MZ.Corvane.Views.Exploration.Inventory;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views;

/// <summary>Registers the game's shell components under their class names for layout files; the framework's and
/// the services' view components are registered beside them.</summary>
public static class GameViewComponents
{
    /// <summary>
    /// Meant to run once per registry and before layouts that name these components are read; a
    /// second call repeats each registration, and nothing here looks for duplicates.
    /// </summary>
    public static void Register(ComponentRegistry registry)
    {
        // Fails before the first registration, so a null registry leaves nothing half done. The
        // progress, coin, hint, daily and call registrars have no null check of their own and rely
        // on this one.
        ArgumentNullException.ThrowIfNull(registry);
        // The engine's scroll view is not among its registered widgets; the launcher's list needs it.
        registry.Register<ScrollRect>(nameof(ScrollRect));
        // Register or RegisterInjected is chosen per class, not per group: this loader takes the
        // injected form and the button after it the plain one. Settle which form a class needs
        // when adding it, and keep it when moving lines.
        registry.RegisterInjected<SceneLoaderView>(nameof(SceneLoaderView));
        // nameof is resolved at compile time to the bare class name, here "SceneChangeButton".
        // Renaming a class therefore changes its layout name as well, and layouts that hold the
        // old name have to be changed with it.
        registry.Register<SceneChangeButton>(nameof(SceneChangeButton));
        registry.Register<StorySwitchSceneButton>(nameof(StorySwitchSceneButton));
        registry.Register<StoriesListContainerView>(nameof(StoriesListContainerView));
        Chat.ChatViewComponents.Register(registry);
        registry.RegisterInjected<StoryView>(nameof(StoryView));
        registry.RegisterInjected<StoriesScrollCallbackView>(nameof(StoriesScrollCallbackView));
        registry.Register<StoriesScrollSnap>(nameof(StoriesScrollSnap));
        registry.RegisterInjected<StoryBackgroundView>(nameof(StoryBackgroundView));
        registry.Register<MenuView>(nameof(MenuView));
        registry.Register<MainMenuView>(nameof(MainMenuView));
        registry.Register<ScreensMenuView>(nameof(ScreensMenuView));
        registry.Register<ScreensRoot>(nameof(ScreensRoot));
        registry.Register<MainMenuButton>(nameof(MainMenuButton));
        registry.Register<MainSubmenu>(nameof(MainSubmenu));
        registry.Register<OpenMainMenuButton>(nameof(OpenMainMenuButton));
        registry.Register<OpenCluesMenuButton>(nameof(OpenCluesMenuButton));
        registry.Register<OpenMenuButton>(nameof(OpenMenuButton));
        registry.Register<LocalizedText>(nameof(LocalizedText));
        registry.Register<BlockFont>(nameof(BlockFont));
        registry.Register<ChangeLanguageButton>(nameof(ChangeLanguageButton));
        registry.Register<CurrentLanguageView>(nameof(CurrentLanguageView));
        registry.Register<AudioSourceAdapter>(nameof(AudioSourceAdapter));
        registry.RegisterInjected<SoundVolumeSystem>(nameof(SoundVolumeSystem));
        registry.Register<ClickButtonSound>(nameof(ClickButtonSound));
        registry.Register<PlaySoundOnEnableView>(nameof(PlaySoundOnEnableView));
        registry.Register<SettingsElementView>(nameof(SettingsElementView));
        registry.RegisterInjected<ButtonAnimation>(nameof(ButtonAnimation));
        registry.Register<PopupView>(nameof(PopupView));
        registry.Register<OpenPopupButton>(nameof(OpenPopupButton));
        // The doubled word belongs to the class name, so a layout has to spell it the same way.
        registry.RegisterInjected<CustomCustomPopupView>(nameof(CustomCustomPopupView));
        registry.Register<BriefingButton>(nameof(BriefingButton));
        registry.Register<SafeAreaView>(nameof(SafeAreaView));
        registry.RegisterInjected<LeftOffsetSafeAreaView>(nameof(LeftOffsetSafeAreaView));
        registry.RegisterInjected<RightOffsetSafeAreaView>(nameof(RightOffsetSafeAreaView));
        registry.Register<GridCellRatioFitter>(nameof(GridCellRatioFitter));
        registry.Register<DisableOnPlatformView>(nameof(DisableOnPlatformView));
        registry.Register<BannerAdMoveView>(nameof(BannerAdMoveView));
        registry.Register<BannerAdMoveVerticalGroupView>(nameof(BannerAdMoveVerticalGroupView));
        registry.RegisterInjected<MainCanvasView>(nameof(MainCanvasView));
        registry.Register<MainMenuAspectView>(nameof(MainMenuAspectView));
        registry.Register<ChineseDisableView>(nameof(ChineseDisableView));
        registry.Register<RiddleMainMenuButtonView>(nameof(RiddleMainMenuButtonView));
        registry.RegisterInjected<SelfDestruct>(nameof(SelfDestruct));
        registry.Register<AspectRatioRangeFitter>(nameof(AspectRatioRangeFitter));
        Riddles.RiddleViewComponents.Register(registry);
        // Progress is looked up from the enclosing namespace, giving MZ.Corvane.Views.Progress
        // without a using. This call covers the suspect and accusation views only.
        Progress.ProgressViewComponents.Register(registry);
        Progress.CoinViewComponents.Register(registry);
        // The progress registrar does not call the hint, daily reward or call registrars, although
        // their namespaces sit under its own, so each needs its own line here.
        Progress.Hints.HintViewComponents.Register(registry);
        Progress.Daily.DailyRewardViewComponents.Register(registry);
        Progress.RewardViewComponents.Register(registry);
        Progress.Calls.CallViewComponents.Register(registry);
        registry.Register<YandexAspectRatioEnableView>(nameof(YandexAspectRatioEnableView));
        registry.Register<StartGameButton>(nameof(StartGameButton));
        registry.Register<ContinueGameButton>(nameof(ContinueGameButton));
        registry.Register<ExitGameButton>(nameof(ExitGameButton));
        registry.Register<StartGamePlaceholderView>(nameof(StartGamePlaceholderView));
        registry.Register<NewGameButton>(nameof(NewGameButton));
        registry.Register<NewGamePopup>(nameof(NewGamePopup));
        registry.Register<RateAppContainerView>(nameof(RateAppContainerView));
        registry.Register<RateAppLikeView>(nameof(RateAppLikeView));
        registry.Register<RateAppShopView>(nameof(RateAppShopView));
        registry.Register<RateAppFeedbackView>(nameof(RateAppFeedbackView));
        registry.Register<FeedbackButton>(nameof(FeedbackButton));
        registry.Register<OfferView>(nameof(OfferView));
        registry.Register<FacebookShareButton>(nameof(FacebookShareButton));
        Shell.Offers.OfferViewComponents.Register(registry);
        RegisterExploration(registry);
    }

    /// <summary>
    /// Reached only through Register, which has already checked the registry for null.
    /// </summary>
    private static void RegisterExploration(ComponentRegistry registry)
    {
        registry.RegisterInjected<ScreenView>(nameof(ScreenView));
        registry.Register<CurrentScreenViewContainer>(nameof(CurrentScreenViewContainer));
        registry.Register<ScreenPauseView>(nameof(ScreenPauseView));
        registry.Register<SideScreenButton>(nameof(SideScreenButton));
        registry.Register<ParticleContainerView>(nameof(ParticleContainerView));
        registry.RegisterInjected<ParticleParentView>(nameof(ParticleParentView));
        registry.Register<LastOpenedScreenView>(nameof(LastOpenedScreenView));
        registry.Register<HideTestingView>(nameof(HideTestingView));
        registry.RegisterInjected<ClueListView>(nameof(ClueListView));
        registry.RegisterInjected<ClueListPager>(nameof(ClueListPager));
        registry.RegisterInjected<ClueView>(nameof(ClueView));
        registry.RegisterInjected<ItemDescriptionView>(nameof(ItemDescriptionView));
        registry.Register<DisableWithoutCluesView>(nameof(DisableWithoutCluesView));
        registry.Register<StickersItemDescriptionView>(nameof(StickersItemDescriptionView));
        registry.Register<StickerItemView>(nameof(StickerItemView));
        registry.Register<FindClueButton>(nameof(FindClueButton));
        registry.Register<CoronerNotificationView>(nameof(CoronerNotificationView));
        registry.RegisterInjected<FinishPictureView>(nameof(FinishPictureView));
        registry.RegisterInjected<ScreenEffectViewContainer>(nameof(ScreenEffectViewContainer));
        // Reactions hang off the exploration group: Register does not call this registrar itself,
        // so without this line their components are not added from here.
        ReactionViewComponents.Register(registry);
    }
}
