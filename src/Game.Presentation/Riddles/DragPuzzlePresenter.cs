using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The drag puzzle: each piece dropped into its own cell stays there, and the riddle is solved once every cell holds
/// its piece. A solve from elsewhere (a skip) puts every piece home; a solved puzzle opens with its pieces as the
/// layout places them.
/// </summary>
internal sealed class DragPuzzlePresenter : ICustomRiddlePresenter
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<IDragPuzzleCell> _dragPuzzleCells = [];
    private IDisposable? _completedDisposable;
    private IRiddleObject? _layout;

    public DragPuzzlePresenter(
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleStream completedRiddleStream)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds => DragRiddleIds.DragPuzzles;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        var solved = _completedRiddleService.IsCompleted(riddleEntity);
        CompletedMarkers.Draw(riddleObject, solved, includeInactive: true);
        if (solved)
        {
            return;
        }

        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.AttachAll());
        _dragPuzzleCells = riddleObject.GetViews<IDragPuzzleCell>(includeInactive: false);
        foreach (var cell in _dragPuzzleCells)
        {
            cell.SetOnAttached(Finish);
        }

        // Pieces the layout already puts home count from the start; a layout with every piece home is solved.
        Finish();
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _dragPuzzleCells = [];
        _currentRiddle = null;
        _layout = null;
    }

    private void Finish()
    {
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle) || _dragPuzzleCells.Count == 0)
        {
            return;
        }

        foreach (var cell in _dragPuzzleCells)
        {
            if (!cell.IsCompleted)
            {
                return;
            }
        }

        _completeRiddleSystem.Complete(riddle);
    }

    private void AttachAll()
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var cell in _dragPuzzleCells)
        {
            cell.AutoAttach(animated: true);
        }
    }
}
