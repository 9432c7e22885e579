using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The clock: every release of a hand tests the hands' hours, in the order of their indices and joined with
/// ";", against the answer (a hand never turned reads −1). A solved clock (a skip included, even while it is shown)
/// shows its answer on hands that no longer turn.</summary>
internal sealed class ClockArrowsCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IReadOnlyList<IClockArrowView> _hands = [];
    private IRiddleEntity? _riddleEntity;
    private IRiddleObject? _layout;
    private IDisposable? _completedDisposable;

    public ClockArrowsCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Clocks;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _riddleEntity = riddleEntity;
        _layout = riddleObject;

        // OrderBy is stable, so hands of equal index keep their layout order.
        _hands = riddleObject.GetViews<IClockArrowView>(includeInactive: false).OrderBy(static hand => hand.Index).ToArray();
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowAnswer(riddleEntity);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowAnswer(riddle));
        foreach (var hand in _hands)
        {
            hand.SetOnChange(OnChange);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddleEntity = null;
        _layout = null;
        _hands = [];
    }

    private void OnChange()
    {
        if (_riddleEntity is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        var code = string.Join(";", _hands.Select(static hand => hand.CurrentSegment.ToString(CultureInfo.InvariantCulture)));
        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    private void ShowAnswer(IRiddleEntity riddle)
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var hand in _hands)
        {
            hand.Lock();
        }

        if (ClockAnswer.Hours(riddle.Password, _hands.Count) is not { } hours)
        {
            DialAnswer.Report(_exceptionHandler, riddle, "is not one hour from 1 to 12 for each of its " + _hands.Count + " hands, joined by ';'");
            return;
        }

        for (var i = 0; i < hours.Length; i++)
        {
            _hands[i].ShowSegment(hours[i]);
        }
    }
}
