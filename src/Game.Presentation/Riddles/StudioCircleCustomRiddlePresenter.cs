using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The studio circles: the check button tests the rings' characters, innermost first, against the answer,
/// with the wrong-answer feedback on a mismatch. A solved safe (a skip included, even while it is shown) shows its
/// answer on rings that no longer turn.</summary>
internal sealed class StudioCircleCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IRiddleFeedbackAnimationPresenter _riddleFeedbackAnimationPresenter;
    private readonly IExceptionHandler _exceptionHandler;
    private IReadOnlyList<IStudioCircleDragView> _circles = [];
    private IRiddleEntity? _riddleEntity;
    private IRiddleObject? _layout;
    private IDisposable? _completedDisposable;

    public StudioCircleCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IRiddleFeedbackAnimationPresenter riddleFeedbackAnimationPresenter,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
        _riddleFeedbackAnimationPresenter = riddleFeedbackAnimationPresenter;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.StudioCircles;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _riddleEntity = riddleEntity;
        _layout = riddleObject;
        _circles = riddleObject.GetViews<IStudioCircleDragView>(includeInactive: false);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowAnswer(riddleEntity);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowAnswer(riddle));
        foreach (var circle in _circles)
        {
            circle.SetOnCheck(OnCheck);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddleEntity = null;
        _layout = null;
        _circles = [];
    }

    private void OnCheck(string code)
    {
        if (_riddleEntity is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        if (string.Equals(code, riddle.Password, StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
        else
        {
            _riddleFeedbackAnimationPresenter.SetAnswer(false);
        }
    }

    private void ShowAnswer(IRiddleEntity riddle)
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var circle in _circles)
        {
            circle.Lock();
            if (!circle.ShowCode(riddle.Password ?? string.Empty))
            {
                DialAnswer.Report(_exceptionHandler, riddle, "is not one character of each ring, innermost first");
            }
        }
    }
}
