/*
 * Fills a component registry with name and class pairs for the riddle screens, then passes the
 * same registry to three further registrars, so one call to Register covers their components too.
 * Classes such as RiddleContainerView and PuzzleElementView, whose constructors take a service, go
 * through RegisterInjected, while those such as MorseView, which need no constructor arguments, go
 * through Register. The keys come from nameof, so renaming a class also changes the name that
 * layouts must use for it.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Registers the riddle window's and the riddle layouts' components under their class names.</summary>
internal static class RiddleViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        // Its constructor takes the LayoutLibrary from which it loads riddle layouts.
        registry.RegisterInjected<RiddleContainerView>(nameof(RiddleContainerView));
        registry.Register<CloseRiddleContainerButton>(nameof(CloseRiddleContainerButton));
        // Needs the TweenManager for the marks it pops and shakes.
        registry.RegisterInjected<RiddleFeedbackAnimationView>(nameof(RiddleFeedbackAnimationView));
        registry.Register<CompletedRiddleView>(nameof(CompletedRiddleView));
        registry.Register<FindClueOnOpenView>(nameof(FindClueOnOpenView));
        registry.Register<InteractiveRiddleButton>(nameof(InteractiveRiddleButton));
        registry.Register<RiddleAdView>(nameof(RiddleAdView));
        registry.Register<PasswordButton>(nameof(PasswordButton));
        registry.Register<ClearPasswordButton>(nameof(ClearPasswordButton));
        registry.Register<PasswordEnterButton>(nameof(PasswordEnterButton));
        registry.Register<AutoCheckPasswordView>(nameof(AutoCheckPasswordView));
        registry.Register<ElecPasswordResultView>(nameof(ElecPasswordResultView));
        registry.Register<IndexCharElecPasswordResultView>(nameof(IndexCharElecPasswordResultView));
        // Derives from ElecPasswordResultView but still needs its own entry, since a name maps to
        // one concrete class.
        registry.Register<PatternCharElecPasswordResultView>(nameof(PatternCharElecPasswordResultView));
        registry.Register<BlockedImageElecPasswordResultView>(nameof(BlockedImageElecPasswordResultView));
        // Without an assigned object, this block searches its children for an
        // ActivatedImageElecPassword, so a layout relying on that uses both names.
        registry.Register<ResultBlockImageElecPasswordView>(nameof(ResultBlockImageElecPasswordView));
        registry.Register<ActivatedImageElecPassword>(nameof(ActivatedImageElecPassword));
        registry.Register<KeyboardPasswordInputField>(nameof(KeyboardPasswordInputField));
        registry.Register<KeyboardPasswordOkButton>(nameof(KeyboardPasswordOkButton));
        registry.Register<MorseView>(nameof(MorseView));
        registry.Register<SudokuInputField>(nameof(SudokuInputField));
        registry.Register<AlexComputerScreen>(nameof(AlexComputerScreen));
        registry.Register<AlexComputerOpenScreenButton>(nameof(AlexComputerOpenScreenButton));
        registry.Register<AlexComputerInputField>(nameof(AlexComputerInputField));
        registry.Register<AlexComputerSearchInputField>(nameof(AlexComputerSearchInputField));
        registry.Register<AlexComputerSearchResultButton>(nameof(AlexComputerSearchResultButton));
        // Its list holds RollPasswordButton components, which are registered separately below.
        registry.Register<RollButtonsContainerView>(nameof(RollButtonsContainerView));
        registry.Register<RollPasswordButton>(nameof(RollPasswordButton));
        registry.Register<CircleRollPasswordElementView>(nameof(CircleRollPasswordElementView));
        // Collects the ScrollBoxElementView components among its children, so a strip needs both
        // entries to have numbers to settle on.
        registry.Register<ScrollBoxView>(nameof(ScrollBoxView));
        registry.Register<ScrollBoxElementView>(nameof(ScrollBoxElementView));
        registry.RegisterInjected<CryptexRingView>(nameof(CryptexRingView));
        registry.RegisterInjected<ClockArrowView>(nameof(ClockArrowView));
        registry.RegisterInjected<StudioCircleDragView>(nameof(StudioCircleDragView));
        registry.Register<StudioCircleRing>(nameof(StudioCircleRing));
        registry.Register<PhonePasswordConnectedButton>(nameof(PhonePasswordConnectedButton));
        registry.Register<PatternLineView>(nameof(PatternLineView));
        // Takes the TweenManager for animated turns; a new constructor dependency on a class
        // listed with plain Register would call for this form as well.
        registry.RegisterInjected<PuzzleElementView>(nameof(PuzzleElementView));
        registry.Register<SwitchBoxCell>(nameof(SwitchBoxCell));
        registry.Register<MemoryElementView>(nameof(MemoryElementView));
        registry.Register<CompareImageButtonView>(nameof(CompareImageButtonView));
        registry.Register<CompareImageContainerView>(nameof(CompareImageContainerView));
        registry.Register<YoungsComputerView>(nameof(YoungsComputerView));
        registry.Register<KensPhoneRiddleView>(nameof(KensPhoneRiddleView));
        registry.Register<OfficePhoneAnonButton>(nameof(OfficePhoneAnonButton));
        registry.Register<OfficePhoneMainMenuView>(nameof(OfficePhoneMainMenuView));
        registry.Register<AnnaComputerPasswordButton>(nameof(AnnaComputerPasswordButton));
        registry.Register<AnnaComputerResultCharView>(nameof(AnnaComputerResultCharView));
        registry.Register<AnnaComputerSecretPasswordView>(nameof(AnnaComputerSecretPasswordView));
        // These three receive the same registry, so their entries join the ones above.
        SwitchRiddleViewComponents.Register(registry);
        DragRiddleViewComponents.Register(registry);
        CollectionRiddleViewComponents.Register(registry);
    }
}
