using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The sequence pads: numbered pads pressed in the order the answer's digits spell. A right press lights its pad; a
/// wrong one starts the sequence again and leaves only the pressed pad lit, which never counts as a first press, even
/// when that pad carries the first digit. The last right press solves the riddle and no pad reacts any more.
/// </summary>
internal sealed class QuadPasswordPresenter : IQuadPasswordPresenter, ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _layout;
    private IReadOnlyList<IQuadPasswordButton> _pads = [];
    private int[] _sequence = [];
    private int _currentIndex;
    private IDisposable? _completedDisposable;

    public QuadPasswordPresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        IRightPasswordRiddleProvider rightPasswordRiddleProvider,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = SwitchRiddleIds.QuadPasswords;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _currentIndex = 0;
        var solved = _completedRiddleService.IsCompleted(riddleEntity);
        CompletedMarkers.Draw(riddleObject, solved, includeInactive: true);
        if (solved)
        {
            // The pads keep their authored pictures and nothing is wired, so none reacts.
            return;
        }

        var answer = _rightPasswordRiddleProvider.GetRightPassword(riddleEntity);
        if (SwitchAnswer.Digits(answer) is not { } sequence)
        {
            _exceptionHandler.Handle(new InvalidDataException("Pad riddle '" + riddleEntity.Id + "': its answer '" + answer
                + "' is not a sequence of pad digits, so no press can solve it"));
            return;
        }

        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        _sequence = sequence;
        _pads = riddleObject.GetViews<IQuadPasswordButton>(includeInactive: false);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.ShowSolved());
        foreach (var pad in _pads)
        {
            pad.Reset();
            pad.AddClickListener(() => OnPress(pad));
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddle = null;
        _layout = null;
        _pads = [];
    }

    private void OnPress(IQuadPasswordButton pad)
    {
        // Listeners of an earlier layout outlive its showing; only the shown, unsolved riddle takes presses.
        if (_currentRiddle is not { } riddle || !_pads.Contains(pad) || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        if (pad.Current == _sequence[_currentIndex])
        {
            if (_currentIndex == 0)
            {
                ResetAll();
            }

            _currentIndex++;
        }
        else
        {
            _currentIndex = 0;
            ResetAll();
        }

        pad.Activate();
        if (_currentIndex == _sequence.Length)
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    /// <summary>A skip while the pads are shown: the solved look, and no pad takes presses any more.</summary>
    private void ShowSolved()
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }
    }

    private void ResetAll()
    {
        foreach (var pad in _pads)
        {
            pad.Reset();
        }
    }
}
