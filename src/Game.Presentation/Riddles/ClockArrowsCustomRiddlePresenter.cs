using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The clock: every release of a hand tests the hands' hours, in the order of their indices and joined with
/// ";", against the answer (a hand never turned reads −1). A solved clock (a skip included, even while it is shown)
/// shows its answer on hands that no longer turn.</summary>
internal sealed class ClockArrowsCustomRiddlePresenter : DialRiddlePresenter<IClockArrowView>
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IExceptionHandler _exceptionHandler;

    public ClockArrowsCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
        : base(completedRiddleService, completedRiddleStream)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _exceptionHandler = exceptionHandler;
    }

    public override IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Clocks;

    // OrderBy is stable, so hands of equal index keep their layout order.
    protected override IReadOnlyList<IClockArrowView> FindControls(IRiddleObject riddleObject) =>
        riddleObject.GetViews<IClockArrowView>(includeInactive: false).OrderBy(static hand => hand.Index).ToArray();

    protected override void Wire(IClockArrowView control) => control.SetOnChange(OnChange);

    protected override void Lock(IClockArrowView control) => control.Lock();

    protected override void ShowAnswer(IRiddleEntity riddle)
    {
        if (ClockAnswer.Hours(riddle.Password, Controls.Count) is not { } hours)
        {
            DialAnswer.Report(_exceptionHandler, riddle, "is not one hour from 1 to 12 for each of its " + Controls.Count + " hands, joined by ';'");
            return;
        }

        for (var i = 0; i < hours.Length; i++)
        {
            Controls[i].ShowSegment(hours[i]);
        }
    }

    private void OnChange()
    {
        if (OpenUnsolved is not { } riddle)
        {
            return;
        }

        var code = string.Join(";", Controls.Select(static hand => hand.CurrentSegment.ToString(CultureInfo.InvariantCulture)));
        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }
}
