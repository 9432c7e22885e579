using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>
/// The riddle window, its help panel and the code riddles, as both story scenes bind them, each group at its place in
/// the scene's order: the reward system subscribes to completions before the help panel and the Sudoku grid do.
/// </summary>
internal static class RiddleBindings
{
    public static void InstallStreamsAndServices(DiContainer container, bool withOpenedRiddle)
    {
        container.SelfBind<RiddleAdWatchStream>();
        if (withOpenedRiddle)
        {
            container.SelfBind<OpenedRiddleContainer>();
        }

        container.SelfBind<RiddlePrefabPathRepository>();
        container.SelfBind<CompletedRiddleService>();
        container.SelfBind<RiddleAdService>();
    }

    /// <summary>At the opening system's place among the systems, before the riddle tap handler.</summary>
    public static void InstallOpening(DiContainer container) => container.SelfBind<OpenRiddleSystem>();

    /// <summary>After the riddle tap handler.</summary>
    public static void InstallCompletion(DiContainer container)
    {
        container.SelfBind<CompleteRiddleSystem>();
        container.SelfBind<RewardRiddleSystem>();
        container.SelfBind<ElecPasswordSystem>();
        container.SelfBind<PhonePasswordActivateSystem>();
        container.SelfBind<RiddleAdSystem>();
        container.SelfBind<RightPasswordRiddleProvider>();
        container.SelfBind<CompareImageRiddleSystem>();
        container.SelfBind<ReactionOpenRiddleHandler>();
    }

    public static void InstallPresenters(DiContainer container, bool withBannerClearance)
    {
        container.SelfBind<RiddleContainerPresenter>();
        container.SelfBind<RiddlePrefabLoadService>();
        container.SelfBind<ElecPasswordPresenter>();
        container.SelfBind<RollPasswordPresenter>();
        container.SelfBind<KeyboardPasswordPresenter>();
        container.SelfBind<AlexComputerPresenter>();
        container.SelfBind<SudokuPresenter>();
        container.SelfBind<MorsePresenter>();

        // Several presenters serve one device; each runs after the keypad of its layout, and the find-on-open
        // markers are bound only once the phone has picked its screen.
        container.SelfBind<AnnaComputerCustomRiddlePresenter>();
        container.SelfBind<YoungsComputerCustomRiddlePresenter>();
        container.SelfBind<KensPhoneCustomRiddlePresenter>();
        container.SelfBind<OfficePhoneElecPasswordCustomRiddlePresenter>();
        container.SelfBind<FindClueOnOpenSubviewCustomRiddlePresenter>();
        container.SelfBind<AutoCompleteCustomRiddlePresenter>();
        container.SelfBind<LocalizationCommonRiddlePresenter>();
        container.SelfBind<RiddleFeedbackAnimationPresenter>();
        container.SelfBind<RiddleAdPresenter>();
        container.SelfBind<ScrollBoxCustomRiddlePresenter>();
        container.SelfBind<MailBoxScrollerCustomRiddlePresenter>();
        container.SelfBind<ScrollerPasswordCustomRiddlePresenter>();
        container.SelfBind<CryptexCustomRiddlePresenter>();
        container.SelfBind<ClockArrowsCustomRiddlePresenter>();
        container.SelfBind<StudioCircleCustomRiddlePresenter>();
        container.SelfBind<PhonePasswordConnectedButtonPresenter>();
        container.SelfBind<ForestPuzzlePresenter>();
        container.SelfBind<SwitchBoxCustomRiddlePresenter>();
        container.SelfBind<MemoryPresenter<ITexture>>();
        container.SelfBind<CompareImagePresenter>();
        container.SelfBind<PasswordButtonsPresenter>();
        SwitchRiddleBindings.InstallPresenters(container, withSwitchers: withBannerClearance);
        DragRiddleBindings.InstallPresenters(container, secondStory: withBannerClearance);
        CollectionRiddleBindings.InstallPresenters(container);
        if (withBannerClearance)
        {
            container.SelfBind<BannerMoveCommonRiddlePresenter>();
        }
    }

    public static void InstallViews(DiContainer container)
    {
        container.ViewBind<IRiddleContainerView>();
        container.ViewBind<ICloseRiddleContainerButton>();
        container.ViewBind<IRiddleFeedbackAnimationView>();
        container.ViewBind<IRiddleAdView>();
    }
}
