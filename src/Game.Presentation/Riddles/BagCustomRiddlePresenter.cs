using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The bag: the player drags its contents off its bottom (the done button) and presses the bottom. The press solves
/// the riddle only while no piece's centre lies over the button, measured in layout units so the window's size does
/// not matter. A solved bag, a skip included, keeps its pieces still.
/// </summary>
internal sealed class BagCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<IDragPuzzleElement> _puzzleElements = [];
    private IDisposable? _completedDisposable;
    private IRiddleObject? _layout;

    public BagCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds => DragRiddleIds.Bags;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        _puzzleElements = riddleObject.GetViews<IDragPuzzleElement>(includeInactive: false);
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            DisableAll();
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);

        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.DisableAll());
        foreach (var button in riddleObject.GetViews<ICompleteRiddleButton>(includeInactive: false))
        {
            button.Clear();
            button.SetOnClick(() => Check(button));
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddle = null;
        _layout = null;
        _puzzleElements = [];
    }

    /// <summary>Whether a piece still lies on the button: its centre is over the button's rectangle.</summary>
    public static bool LiesOn(IDragPuzzleElement element, ICompleteRiddleButton button)
    {
        var piece = element.LayoutBounds;
        var bottom = button.LayoutBounds;
        var x = piece.X + piece.Width / 2f;
        var y = piece.Y + piece.Height / 2f;
        return x >= bottom.Left && x <= bottom.Right && y >= bottom.Top && y <= bottom.Bottom;
    }

    private void Check(ICompleteRiddleButton button)
    {
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        foreach (var element in _puzzleElements)
        {
            if (LiesOn(element, button))
            {
                return;
            }
        }

        // A close-on-complete window disposes this presenter inside the completion; the pieces still lock.
        var pieces = _puzzleElements;
        var layout = _layout;
        _completeRiddleSystem.Complete(riddle);
        if (_completedRiddleService.IsCompleted(riddle))
        {
            DisableAll(pieces);
            if (layout != null)
            {
                CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
            }
        }
    }

    private void DisableAll()
    {
        DisableAll(_puzzleElements);
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }
    }

    private static void DisableAll(IReadOnlyList<IDragPuzzleElement> pieces)
    {
        foreach (var element in pieces)
        {
            element.Disable();
        }
    }
}
