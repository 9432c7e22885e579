/*
 * Supplies the ring-specific half of a dial riddle: the base class provides the controls and the
 * open riddle, while the overrides here find the ring views, attach the check callback, lock them
 * and show the answer. A check hands OnCheck the entered code as one string. A match goes to the
 * completion system; a mismatch only plays the feedback, so the riddle stays open to another try.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The studio circles: the check button tests the rings' characters, innermost first, against the answer,
/// with the wrong-answer feedback on a mismatch. A solved safe (a skip included, even while it is shown) shows its
/// answer on rings that no longer turn.</summary>
internal sealed class StudioCircleCustomRiddlePresenter : DialRiddlePresenter<IStudioCircleDragView>
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRiddleFeedbackAnimationPresenter _riddleFeedbackAnimationPresenter;
    private readonly IExceptionHandler _exceptionHandler;

    public StudioCircleCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IRiddleFeedbackAnimationPresenter riddleFeedbackAnimationPresenter,
        IExceptionHandler exceptionHandler)
        : base(completedRiddleService, completedRiddleStream)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _riddleFeedbackAnimationPresenter = riddleFeedbackAnimationPresenter;
        _exceptionHandler = exceptionHandler;
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.StudioCircles;

    protected override IReadOnlyList<IStudioCircleDragView> FindControls(IRiddleObject riddleObject) =>
        riddleObject.GetViews<IStudioCircleDragView>(includeInactive: false);

    protected override void Wire(IStudioCircleDragView control) => control.SetOnCheck(OnCheck);

    protected override void Lock(IStudioCircleDragView control) => control.Lock();

    protected override void ShowAnswer(IRiddleEntity riddle)
    {
        foreach (var circle in Controls)
        {
            // Each view receives the whole password, not one character of it, and a missing
            // password is passed as an empty string. A view that returns false is reported, and
            // the loop still goes on to the next one.
            if (!circle.ShowCode(riddle.Password ?? string.Empty))
            {
                DialAnswer.Report(_exceptionHandler, riddle, "is not one character of each ring, innermost first");
            }
        }
    }

    private void OnCheck(string code)
    {
        // Without an open, unsolved riddle the check does nothing, so neither a completion nor the
        // wrong-answer feedback follows.
        if (OpenUnsolved is not { } riddle)
        {
            return;
        }

        // Ordinal comparison: letter case and spaces count here, so "ab" does not solve "AB".
        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
        else
        {
            _riddleFeedbackAnimationPresenter.SetAnswer(false);
        }
    }
}
