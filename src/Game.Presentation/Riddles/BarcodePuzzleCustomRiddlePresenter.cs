/*
 * Checks the order of draggable strips and assembles them when the riddle is completed. Present
 * sorts the strips by index and wires both drag ends and cell attachments to Finish, which
 * compares neighbouring centres. Finish only asks for completion; the completed-riddle stream then
 * calls AttachAll, so a completion made elsewhere while the layout is shown takes the same path. A
 * riddle that is already completed goes straight to AttachAll without animation, and no handlers
 * are wired.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The barcode strips: solved once the strips stand left to right in the order of their indices (strictly, by their
/// horizontal place only); then every strip snaps into its cell and locks. A solved barcode opens assembled.
/// </summary>
internal sealed class BarcodePuzzleCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<IDragPuzzleCell> _dragPuzzleCells = [];
    private IDragPuzzleElement[] _dragPuzzleElements = [];
    private IDisposable? _completedStreamDisposable;
    private IRiddleObject? _layout;

    public BarcodePuzzleCustomRiddlePresenter(
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleStream completedRiddleStream)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds => DragRiddleIds.Barcodes;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Drops the previous showing's subscription first, so that one completion does not run
        // AttachAll twice.
        Dispose();
        _completedStreamDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.AttachAll(animated: true));
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        _dragPuzzleCells = riddleObject.GetViews<IDragPuzzleCell>(includeInactive: true);

        // A stable sort: strips of one index keep their layout order.
        _dragPuzzleElements = [.. riddleObject.GetViews<IDragPuzzleElement>(includeInactive: true).OrderBy(static e => e.Index)];
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            AttachAll(animated: false);
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);

        foreach (var element in _dragPuzzleElements)
        {
            element.SetOnDragEnd(Finish);
        }

        foreach (var cell in _dragPuzzleCells)
        {
            cell.SetOnAttached(Finish);
        }
    }

    public void Dispose()
    {
        _completedStreamDisposable?.Dispose();
        _completedStreamDisposable = null;
        _currentRiddle = null;
        _layout = null;
        _dragPuzzleCells = [];
        _dragPuzzleElements = [];
    }

    private void Finish()
    {
        // The completed check stops callbacks that arrive after the solve from completing the
        // riddle again. The length check matters because the loop below passes when there are no
        // strips, which would solve an empty layout.
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle) || _dragPuzzleElements.Length == 0)
        {
            return;
        }

        for (var i = 1; i < _dragPuzzleElements.Length; i++)
        {
            // Each strip in index order must have its centre strictly right of the one before.
            // Centres 40, 120, 200 pass, while 40, 120, 120 fail on the tie. Gaps between indices
            // do not matter, and a single strip passes at once.
            if (CentreX(_dragPuzzleElements[i]) <= CentreX(_dragPuzzleElements[i - 1]))
            {
                return;
            }
        }

        // The completion stream snaps the strips home.
        _completeRiddleSystem.Complete(riddle);
    }

    private static float CentreX(IDragPuzzleElement element) => element.LayoutBounds.X + element.LayoutBounds.Width / 2f;

    private void AttachAll(bool animated)
    {
        // The markers are drawn from the layout kept by Present; after Dispose the layout is null
        // and the cell list empty, so a late call changes nothing.
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        foreach (var cell in _dragPuzzleCells)
        {
            cell.AutoAttach(animated);
        }
    }
}
