using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// What the dial riddles share: the controls are found in the shown layout and wired while the riddle is unsolved;
/// a solved riddle (a skip included, even while it is shown) draws its solved markers, locks its controls and shows
/// its answer on them.
/// </summary>
internal abstract class DialRiddlePresenter<TControl> : ICustomRiddlePresenter
    where TControl : class
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private IRiddleEntity? _riddleEntity;
    private IRiddleObject? _layout;
    private IDisposable? _completedDisposable;

    protected DialRiddlePresenter(ICompletedRiddleService completedRiddleService, ICompletedRiddleStream completedRiddleStream)
    {
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
    }

    public abstract IReadOnlySet<string> RiddleIds { get; }

    /// <summary>The controls of the shown layout, in the order the answer reads them.</summary>
    protected IReadOnlyList<TControl> Controls { get; private set; } = [];

    /// <summary>The shown riddle while it is still to be solved; null once its window closed or it was solved, when a
    /// control that settles late has nothing to report.</summary>
    protected IRiddleEntity? OpenUnsolved =>
        _riddleEntity is { } riddle && !_completedRiddleService.IsCompleted(riddle) ? riddle : null;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _riddleEntity = riddleEntity;
        _layout = riddleObject;
        Controls = FindControls(riddleObject);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowSolved(riddleEntity);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowSolved(riddle));
        foreach (var control in Controls)
        {
            Wire(control);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _riddleEntity = null;
        _layout = null;
        Controls = [];
    }

    protected abstract IReadOnlyList<TControl> FindControls(IRiddleObject riddleObject);

    protected abstract void Wire(TControl control);

    protected abstract void Lock(TControl control);

    /// <summary>Sets the locked controls to the answer, or reports an answer they cannot show.</summary>
    protected abstract void ShowAnswer(IRiddleEntity riddle);

    private void ShowSolved(IRiddleEntity riddle)
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var control in Controls)
        {
            Lock(control);
        }

        ShowAnswer(riddle);
    }
}
