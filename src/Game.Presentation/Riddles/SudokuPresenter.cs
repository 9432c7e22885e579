/*
 * Restores the grid from the player data, writes each submitted cell back to it and asks for a
 * save. Present fills the cells and attaches OnSubmit, which stores the text and tries to complete
 * the riddle once the whole grid is valid. The completion stream then leads to ShowSolved, which
 * an already solved grid reaches straight from Present. The shown riddle, layout and cells live
 * for one showing, while the completion subscription lives as long as the presenter.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A grid of number cells; every typed cell is kept in the save, and the grid completes (and only then
/// locks) when every cell holds its right number.</summary>
internal sealed class SudokuPresenter : ISudokuPresenter, ICustomRiddlePresenter, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ISaveStream _saveStream;
    private readonly IDisposable _completedSubscription;
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _layout;
    /// <summary>
    /// Empty between showings, so a completion that arrives while nothing is shown finds no cell to
    /// change.
    /// </summary>
    private IReadOnlyList<ISudokuInputField> _inputFields = [];

    public SudokuPresenter(
        IPlayerData playerData,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        ISaveStream saveStream)
    {
        _playerData = playerData;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _saveStream = saveStream;
        // Subscribed once here and not per showing, so Present may run many times without adding
        // subscriptions.
        _completedSubscription = completedRiddleStream.Stream
            .Where(static riddle => riddle.Id == Logic.Riddles.RiddleIds.Sudoku)
            .Subscribe(this, static (_, self) => self.ShowSolved());
    }

    public IReadOnlySet<string> RiddleIds { get; } = Logic.Riddles.RiddleIds.Sudokus;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        _inputFields = riddleObject.GetViews<ISudokuInputField>(includeInactive: true);
        foreach (var cell in _inputFields)
        {
            // A cell with no saved entry keeps the text its layout gave it.
            if (_playerData.SudokuValues.TryGetValue(cell.Index, out var text))
            {
                cell.SetText(text);
            }

            cell.SetOnSubmit(isValid => OnSubmit(cell, isValid));
        }

        // Runs after the saved texts are restored, because ShowSolved submits the cells as they
        // stand.
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowSolved();
        }
        else
        {
            CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        }
    }

    /// <summary>
    /// Ends one showing and is reachable only through ICustomRiddlePresenter. A call through the
    /// class or IDisposable runs the public Dispose instead, which ends the completion subscription
    /// for good.
    /// </summary>
    void ICustomRiddlePresenter.Dispose()
    {
        _saveStream.OnNext();
        _inputFields = [];
        _currentRiddle = null;
        _layout = null;
    }

    public void Dispose() => _completedSubscription.Dispose();

    private void OnSubmit(ISudokuInputField cell, bool isValid)
    {
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Stored before any validity test, so wrong entries are kept as well and return at the
        // next showing.
        _playerData.SudokuValues[cell.Index] = cell.Text;
        // The submitted cell's own result is tested first; a wrong entry skips the scan of the
        // grid.
        if (isValid && _inputFields.All(static field => field.IsValid))
        {
            // The completion's own save request carries the cell.
            if (_completeRiddleSystem.Complete(riddle))
            {
                return;
            }
        }

        // Reached when the grid is still incomplete or Complete returned false; in both cases the
        // new cell needs its own save request.
        _saveStream.OnNext();
    }

    private void ShowSolved()
    {
        foreach (var cell in _inputFields)
        {
            cell.SetActive(false);
            cell.ForceSubmit();
        }

        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }
    }
}
