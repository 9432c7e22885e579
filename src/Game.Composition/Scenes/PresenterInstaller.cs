/*
 * Binds the first story's presenters from one long list of types, together with the loaders,
 * caches, pointer sources and resource services named among them. Two short steps follow, for the
 * incoming call's texts and the Android rate dialog. MainInstaller runs this after LogicInstaller
 * and before ViewInstaller. The list names its types directly and does not call the
 * InstallPresenters methods of the shared binding classes, so the first story's presenter order is
 * decided here.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Presentation.Exploration;
using MZ.Corvane.Presentation.Exploration.Inventory;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Calls;
using MZ.Corvane.Presentation.Progress.Daily;
using MZ.Corvane.Presentation.Progress.Hints;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Offers;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The first story's presenters, in their binding order, then the incoming call's texts and the rate dialog.
/// </summary>
public sealed class PresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        // The position of an entry matters. VardenAchievementListPresenter,
        // RewardMenuNotificationPresenter and RewardOpenedPopupPresenter, for example, keep the
        // order in which the list, the badge and the popup hear of a reward. Entries between them
        // can be moved without changing that, as long as these three stay in sequence. Generic
        // entries are closed over ITexture, so another texture type would make a different
        // binding. The hint, inventory, reward, reaction and shop presenters are named here one by
        // one; calling their shared InstallPresenters methods as well would bind them twice.
        container.SelfBindAll(
            typeof(StartGameButtonPresenter), typeof(MenuPresenter), typeof(ScreenClickHandler),
            typeof(ScreenPresenter), typeof(EngineScreenPictureLoader), typeof(ScreenSpriteCacheService<ITexture>),
            typeof(ScreenViewDrawService<ITexture>), typeof(ClueSpriteCacheRepository<ITexture>),
            typeof(FinishPicturePresenter<ITexture>), typeof(ViewDataResourceLoadService<ITexture>),
            typeof(ClueListPresenter), typeof(OpenCluesMenuButtonPresenter), typeof(OpenMainMenuButtonPresenter),
            typeof(SelectClueListElementPresenter), typeof(RiddleContainerPresenter), typeof(RiddlePrefabLoadService),
            typeof(ScreenPausePresenter), typeof(PhonePasswordConnectedButtonPresenter),
            typeof(SideTransitionButtonPresenter), typeof(ElecPasswordPresenter), typeof(EnginePointerReleaseSource),
            typeof(ReactionViewPresenter), typeof(CrosswordPresenter), typeof(EnginePrimaryPointerSource),
            typeof(HintPresenter), typeof(MoneyPresenter), typeof(ShopCloseButtonPresenter), typeof(ShopPresenter),
            typeof(ForestPuzzlePresenter), typeof(RollPasswordPresenter), typeof(QuadPasswordPresenter),
            typeof(MainSubmenuPresenter), typeof(VardenSuspectLayerPresenter), typeof(ProgressPresenter),
            typeof(SettingsElementPresenter), typeof(SoundPresenter), typeof(ClickButtonSoundPresenter),
            typeof(VardenAchievementListPresenter), typeof(SuspectDetailsPresenter),
            typeof(ChangeLanguageButtonPresenter), typeof(CurrentLanguageTextPresenter),
            typeof(ShopOpenButtonPresenter), typeof(CoronerNotificationPresenter),
            typeof(SuspectCommonNotificationPresenter), typeof(RewardMenuNotificationPresenter),
            typeof(SuspectAvatarPresenter), typeof(RewardOpenedPopupPresenter),
            typeof(RewardResourceService<ITexture>), typeof(LocationMenuNotificationPresenter),
            typeof(CompareImagePresenter), typeof(ItemDescriptionPresenter<ITexture>),
            typeof(ShowDescriptionClueListElementPresenter), typeof(MusicPresenter), typeof(KeyboardPasswordPresenter),
            typeof(AmountClueListElementPresenter<ITexture>), typeof(EinsteinPresenter),
            typeof(StickersCustomItemDescriptionPresenter),
            typeof(ShopAdElementPresenter), typeof(AlexComputerPresenter), typeof(SudokuPresenter),
            typeof(MorsePresenter), typeof(LocalizationCommonRiddlePresenter), typeof(MemoryPresenter<ITexture>),
            typeof(SuspectDocumentsDetailsPresenter), typeof(HintListPresenter), typeof(FindClueButtonPresenter),
            typeof(DisableWithoutCluesPresenter),
            typeof(VardenGameBeginningPresenter), typeof(AccusePresenter), typeof(SuspectSelectMurdererPresenter),
            typeof(SelectMurdererButtonPresenter), typeof(MurdererDecisionPresenter), typeof(AccuseButtonPresenter),
            typeof(WrongDecisionTextPresenter), typeof(ParticlePresenter), typeof(RiddleFeedbackAnimationPresenter),
            typeof(AvailableHintAmountPresenter), typeof(AccuseNotesPresenter), typeof(ExitGameButtonPresenter),
            typeof(PlaySoundOnEnablePresenter), typeof(DisableOnPlatformPresenter), typeof(IncomingCallPresenter),
            typeof(IncomingCallPopupPresenter), typeof(SafeAreaPresenter), typeof(FeedbackButtonPresenter),
            typeof(DailyRewardPresenter), typeof(HintLightPresenter), typeof(FacebookShareButtonPresenter),
            typeof(VardenOpenNewLocationPopupPresenter), typeof(VardenOfferPresenter), typeof(Pellory2Presenter),
            typeof(ContinueGameButtonPresenter), typeof(TutorialPointerPresenter), typeof(RiddleAdPresenter),
            typeof(BagCustomRiddlePresenter), typeof(AutoCompleteCustomRiddlePresenter),
            typeof(CryptexCustomRiddlePresenter), typeof(ThumblersCustomRiddlePresenter),
            typeof(SwitchBoxCustomRiddlePresenter), typeof(LockPlugCustomRiddlePresenter),
            typeof(ScrollBoxCustomRiddlePresenter), typeof(MailBoxScrollerCustomRiddlePresenter),
            typeof(StudioCircleCustomRiddlePresenter), typeof(OfficePhoneElecPasswordCustomRiddlePresenter),
            typeof(KensPhoneCustomRiddlePresenter), typeof(AnnaComputerCustomRiddlePresenter),
            typeof(BarcodePuzzleCustomRiddlePresenter), typeof(ScrollerPasswordCustomRiddlePresenter),
            typeof(FindClueOnOpenSubviewCustomRiddlePresenter), typeof(ClockArrowsCustomRiddlePresenter),
            typeof(WitchExperimentCustomRiddlePresenter), typeof(YoungsComputerCustomRiddlePresenter),
            typeof(PasswordButtonsPresenter), typeof(CorvaneStoryOfferPresenter),
            typeof(FinishDemoStoryPopupPresenter), typeof(CustomPopupPresenter), typeof(BriefingPopupPresenter),
            typeof(StoryNotificationPresenter), typeof(StartGamePlaceholderPresenter),
            typeof(StorySwitchSceneButtonPresenter), typeof(LocalizedCustomItemDescriptionPresenter));
        // Runs after the list, so the text service is bound later than IncomingCallPresenter and
        // IncomingCallPopupPresenter, which the list already holds.
        BindIncomingCall(container);
        // Called whatever the platform is, just as LogicInstaller binds its own Android types
        // without a condition.
        AndroidInstall(container);
    }

    /// <summary>
    /// A step of its own keeps the choice of text service apart from the call presenters, so
    /// another source of call texts can be put in its place without touching the long list.
    /// </summary>
    private static void BindIncomingCall(DiContainer container) => container.SelfBindAll(typeof(AdIncomingCallTextService));

    /// <summary>
    /// The presenter side of the rate dialog; LogicInstaller binds RateAppSystem and
    /// AndroidRateAppAdapter on the logic side. Removing the dialog from this scene means changing
    /// both installers.
    /// </summary>
    private static void AndroidInstall(DiContainer container) => container.SelfBindAll(typeof(AndroidRateAppPresenter));
}
