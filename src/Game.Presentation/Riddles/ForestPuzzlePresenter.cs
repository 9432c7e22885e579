/*
 * Wires each tile so that a tap rotates it and then checks the whole board, completing the riddle
 * when no tile has a rotation left. Present keeps state and subscribes only for an unsolved
 * riddle. Both endings go through Freeze, which unhooks the tiles: CheckFinish after the last
 * turn, ShowSolved when the completion stream reports the riddle. Dispose freezes whatever is
 * still wired.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The tile puzzles: each tap turns one tile a quarter turn, and the riddle is solved once every tile is
/// upright again.</summary>
internal sealed class ForestPuzzlePresenter : IForestPuzzlePresenter, ICustomRiddlePresenter
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    /// <summary>
    /// The tiles that still take taps. Freeze empties the list, so a second freeze has nothing to
    /// do.
    /// </summary>
    private IReadOnlyList<IPuzzleElementView> _tiles = [];
    private IRiddleEntity? _riddle;
    private IRiddleObject? _layout;
    private IDisposable? _completedDisposable;

    public ForestPuzzlePresenter(
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleStream completedRiddleStream)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Tiles;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Unhooks the tiles of the previous layout before the field is pointed at new ones;
        // afterwards they could no longer be reached from here.
        Dispose();
        var tiles = riddleObject.GetViews<IPuzzleElementView>(includeInactive: false);
        var isCompleted = _completedRiddleService.IsCompleted(riddleEntity);
        CompletedMarkers.Draw(riddleObject, isCompleted, includeInactive: true);
        if (isCompleted)
        {
            // The layout draws every tile upright, which is the solved look; the tiles take no taps.
            return;
        }

        _riddle = riddleEntity;
        _layout = riddleObject;
        _tiles = tiles;
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.ShowSolved());
        foreach (var tile in tiles)
        {
            // CheckFinish is handed to the tile as a callback instead of being called on the next
            // line, so the board is judged when Rotate reports back.
            tile.SetOnClickAction(() => tile.Rotate(CheckFinish));
            tile.ResetRotate();
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        Freeze(showUpright: false);
        _riddle = null;
        _layout = null;
    }

    private void ShowSolved()
    {
        // After a solving tap the list is already empty, so only the markers change. On a skip the
        // tiles are still listed and get turned upright here.
        Freeze(showUpright: true);
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }
    }

    private void CheckFinish()
    {
        var riddle = _riddle;
        // A rotation of 0 is upright, so a single tile with any other value keeps the riddle open.
        if (riddle == null || _tiles.Any(static tile => tile.CurrentRotation != 0))
        {
            return;
        }

        // Freezing and clearing the riddle come before Complete. A completion notice raised during
        // that call then finds no tiles to turn, and a late callback from another tile cannot
        // complete the riddle twice.
        Freeze(showUpright: false);
        _riddle = null;
        _completeRiddleSystem.Complete(riddle);
    }

    /// <summary>No tile takes a tap any more; a skip while the tiles are shown also stands them upright.</summary>
    private void Freeze(bool showUpright)
    {
        // The field is emptied before the loop and the local copy is walked, so a call back into
        // this class meanwhile sees no active tiles.
        var tiles = _tiles;
        _tiles = [];
        foreach (var tile in tiles)
        {
            tile.SetOnClickAction(null);
            if (showUpright)
            {
                tile.ShowUpright();
            }
        }
    }
}
