using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The riddles read from scroll strips: each time a strip comes to rest, every strip's number, in layout order, makes
/// the value the riddle judges. A solved riddle (a skip included) shows its answer on locked strips.
/// </summary>
internal abstract class ScrollStripPresenterBase : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<IScrollBoxView> _strips = [];
    private IDisposable? _completedDisposable;

    protected ScrollStripPresenterBase(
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

    public abstract IReadOnlySet<string> RiddleIds { get; }

    /// <summary>The value last judged; each showing starts without one.</summary>
    protected string? LastPassword { get; set; }

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _currentRiddle = riddleEntity;
        _strips = riddleObject.GetViews<IScrollBoxView>(includeInactive: false);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowAnswer(riddleEntity);
            return;
        }

        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowAnswer(riddle));
        foreach (var strip in _strips)
        {
            strip.SetOnChange(OnChange);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddle = null;
        _strips = [];
        LastPassword = null;
    }

    /// <summary>Whether the strips' joined value solves the riddle.</summary>
    protected abstract bool Judge(IRiddleEntity riddle, string joined);

    private void OnChange()
    {
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // A strip reports from the frame loop, so a fault of the layout is reported there instead of ending the frame.
        try
        {
            if (Judge(riddle, string.Concat(_strips.Select(static strip => strip.CurrentNumber))))
            {
                _completeRiddleSystem.Complete(riddle);
            }
        }
        catch (InvalidDataException exception)
        {
            _exceptionHandler.Handle(new InvalidDataException("Riddle '" + riddle.Id + "': " + exception.Message, exception));
        }
    }

    private void ShowAnswer(IRiddleEntity riddle)
    {
        var answer = riddle.Password ?? string.Empty;
        var shown = answer.Length == _strips.Count;
        for (var i = 0; i < _strips.Count; i++)
        {
            shown &= i < answer.Length && _strips[i].ShowNumber(answer[i].ToString());
            _strips[i].Lock();
        }

        if (!shown)
        {
            _exceptionHandler.Handle(new InvalidDataException("Riddle '" + riddle.Id + "': its answer '" + answer
                + "' cannot be shown on its " + _strips.Count + " strips, one digit each"));
        }
    }
}
