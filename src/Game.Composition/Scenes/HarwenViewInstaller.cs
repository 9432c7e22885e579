/*
 * Hands one long list of view contracts to ViewBindAll, which binds them one by one in the written
 * order. HarwenMainInstaller runs it after the presenter installer, so by then the classes that
 * work with these views are already registered. Some contracts of the scene are bound elsewhere:
 * scene loading, scene change and localized text by BaseViewInstaller, the testing overlay by
 * HarwenLogicInstaller, and IBackKeyClosableView by DesktopBackKeyInstaller on the desktop only.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The second story's view contracts, each answered by every component of the scene that implements it.
/// </summary>
public sealed class HarwenViewInstaller : IInstaller
{
    /// <summary>
    /// A new kind of view needs two entries: its contract here and, if a presenter drives it, that
    /// presenter in HarwenPresenterInstaller.
    /// </summary>
    public void InstallBindings(DiContainer container)
    {
        // Each contract stands in the list once; search it before adding one, because ViewBindAll
        // does not filter repeats and would bind the contract again. Leaving one out still
        // compiles, so a missing entry shows only when the scene is built or used. The daily
        // reward and incoming-call contracts are written out here, which is why
        // CoinOfferBindings.InstallViews is not called for this scene. The same holds for the
        // contracts in HarwenShellInstaller, such as IPopupView and IMainCanvasView.
        container.ViewBindAll(
            typeof(IScreenView), typeof(IScreensRoot), typeof(IScreensMenuView), typeof(ICurrentScreenViewContainer),
            typeof(IFinishScreenView), typeof(IMainMenuView), typeof(IStartGameButton), typeof(IMenuView),
            typeof(IClueListView), typeof(IOpenCluesMenuButton), typeof(IOpenMainMenuButton),
            typeof(IRiddleContainerView), typeof(ICloseRiddleContainerButton), typeof(ISideScreenButton),
            typeof(IScreenPauseView), typeof(IReactionView), typeof(IShowHintButton), typeof(IHintView),
            typeof(IMoneyView), typeof(IShopView), typeof(IShopCloseButton), typeof(IPuzzleElementView),
            typeof(IMainMenuButton), typeof(IMainSubmenu), typeof(ISuspectListElement), typeof(ISuspectMainView),
            typeof(ISuspectDetailsView), typeof(IProgressClueView), typeof(IProgressRewardView),
            typeof(ISettingsElementView), typeof(IAudioSourceAdapter), typeof(IClickButtonSound),
            typeof(IAchievementElementView), typeof(IChangeLanguageButton), typeof(ICurrentLanguageView),
            typeof(IShopOpenButton), typeof(ICoronerNotificationView), typeof(ISuspectCommonNotificationView),
            typeof(ICloseSuspectCommonNotificationObject), typeof(IRewardMenuNotificationView),
            typeof(ICloseRewardCommonNotificationObject), typeof(IRewardOpenedPopup),
            typeof(ILocationMenuNotificationView), typeof(ILocationElementNotificationView),
            typeof(ILocationMenuNotificationCloseObject), typeof(IItemDescriptionView), typeof(IStickersItemDescriptionView),
            typeof(IStickerItemView), typeof(IProgressGameView),
            typeof(IShopAdElementView), typeof(ICustomReactionView), typeof(IReactionVoiceView),
            typeof(ISuspectDocumentsView), typeof(ISuspectDocumentButton), typeof(ICloseHintListButton),
            typeof(IOpenHintListButton), typeof(IHintListView), typeof(IFindClueButton), typeof(IDisableWithoutCluesView),
            typeof(IGameBeginningView), typeof(IAccuseView), typeof(ISelectMurdererView),
            typeof(ISelectMurdererButton), typeof(IRightMurdererDecisionView), typeof(IWrongMurdererDecisionView),
            typeof(IAccuseButton), typeof(ICloseDecisionButton), typeof(IWrongDecisionText),
            typeof(IParticleContainerView), typeof(IParticleParentView), typeof(IGameProgressBarView),
            typeof(IRiddleFeedbackAnimationView), typeof(IAvailableHintView), typeof(IAccuseNotesView),
            typeof(IExitGameButton), typeof(IPlaySoundOnEnableView), typeof(IDisableOnPlatformView),
            typeof(ISafeAreaView), typeof(IRateAppFeedbackView), typeof(IRateAppLikeView), typeof(IRateAppShopView),
            typeof(IRateAppContainerView), typeof(IFeedbackButton), typeof(IDailyRewardPopupView),
            typeof(IDailyRewardPopupCloseButton), typeof(IHintLightView), typeof(IFacebookShareButton),
            typeof(IOpenNewLocationPopup), typeof(IClueAnimationCenterView), typeof(IIncomingCallButton),
            typeof(IIncomingCallPopup), typeof(IOfferView), typeof(IScreenEffectViewContainer), typeof(IPopupView),
            typeof(IOpenPopupButton), typeof(ILastOpenedScreenView), typeof(IContinueGameButton),
            typeof(ICustomClueContainerView), typeof(IOpenMenuButton), typeof(IRiddleMainMenuButtonView),
            typeof(IReactionPoliceView), typeof(IMotivesView), typeof(IMainMenuAspectView), typeof(IAccuseSuspectView),
            typeof(ICustomOfferView), typeof(IHintPopupView), typeof(IPrivacyPolicyPopup), typeof(IBlackScreenPopup),
            typeof(IHintEnabledView), typeof(INewGameButton), typeof(INewGamePopup), typeof(IHintTimerView),
            typeof(IRiddleAdView), typeof(IBannerAdMoveView), typeof(IMainCanvasView),
            typeof(ICorvaneStoryOfferPopupView), typeof(IOpenCorvaneStoryOfferButton),
            typeof(IFinishDemoStoryPopupView), typeof(ICustomPopupView), typeof(IBriefingButton),
            typeof(IChineseDisableView), typeof(IStorySwitchSceneButton));
    }
}
