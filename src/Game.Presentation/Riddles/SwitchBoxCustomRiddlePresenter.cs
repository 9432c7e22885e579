/*
 * Builds a playable pipe board from the layout's cells and watches it for a finished connection.
 * Present draws the solved markers, follows the completion stream, validates the layout, scrambles
 * the cells and gives each one a callback into Check. Check rebuilds the lit chain from nothing
 * after a turn and completes the riddle if the finish cell was reached. A session object ties the
 * callbacks to the showing that made them, so those left on cells from an earlier showing have no
 * effect.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Randomness;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The switch box: the cells are scrambled at every opening, each tap turns one, and after every turn the pipes
/// joined to the start cell light up; the riddle is solved when the lit chain reaches the finish cell. A solved box
/// still opens scrambled and can be played, with its solved lamp lit.
/// </summary>
internal sealed class SwitchBoxCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ITapticSystem _tapticSystem;
    private readonly IRandomService _randomService;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    /// <summary>
    /// Identity token of the current showing, compared by reference only; null means that no board
    /// is in play.
    /// </summary>
    private object? _session;
    private IDisposable? _completedDisposable;

    public SwitchBoxCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ITapticSystem tapticSystem,
        IRandomService randomService,
        IExceptionHandler exceptionHandler,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream)
    {
        _completedRiddleService = completedRiddleService;
        _completedRiddleStream = completedRiddleStream;
        _completeRiddleSystem = completeRiddleSystem;
        _tapticSystem = tapticSystem;
        _randomService = randomService;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.SwitchBoxes;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Drops the previous subscription and session first, so even a layout rejected below
        // leaves no earlier board playable.
        Dispose();
        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(riddleObject, static (_, layout) => CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true));
        var cells = riddleObject.GetViews<ISwitchBoxCell>(includeInactive: false);
        var starts = cells.Count(static cell => cell.IsStart);
        var finishes = cells.Count(static cell => cell.IsFinish);
        // With 0 starts and 1 finish, for instance, the fault is reported and Present stops before
        // creating a session. The markers and the completion subscription are already in place and
        // stay until Dispose.
        if (starts != 1 || finishes != 1)
        {
            _exceptionHandler.Handle(new InvalidDataException("Switch box riddle '" + riddleEntity.Id + "': its layout needs exactly one start cell and one finish cell, not "
                + starts + " and " + finishes + ", so it cannot be played"));
            return;
        }

        // A fresh object per showing: presenting the same riddle twice still gives two different
        // sessions.
        var session = new object();
        _session = session;
        var start = cells.First(static cell => cell.IsStart);
        var finish = cells.First(static cell => cell.IsFinish);
        foreach (var cell in cells)
        {
            // Drawn for the start and finish cells too, though they ignore it and keep the
            // layout's rotation. Moving the draw inside the condition would change how many random
            // numbers an opening uses.
            var turns = _randomService.Range(0, 4);
            if (!cell.IsStart && !cell.IsFinish)
            {
                for (var i = 0; i < turns; i++)
                {
                    cell.Rotate();
                }
            }

            cell.SetConnectionStatus(false);
            // Attached after the cell's scramble, so its own scrambling turns cannot reach Check
            // with this session and solve the riddle by chance.
            cell.SetOnRotate(() => Check(session, riddleEntity, cells, start, finish));
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _session = null;
    }

    private void Check(object session, IRiddleEntity riddle, IReadOnlyList<ISwitchBoxCell> cells, ISwitchBoxCell start, ISwitchBoxCell finish)
    {
        // Dispose sets the field to null and a later Present stores another object, so a stale
        // callback fails this test either way.
        if (!ReferenceEquals(session, _session))
        {
            return;
        }

        // Every fill starts from dark pipes: flags left by an earlier chain would keep a broken one lit.
        foreach (var cell in cells)
        {
            cell.Activated = false;
        }

        // The start must be active before the chain is walked, and the finish is read only after
        // the walk.
        start.Activated = true;
        start.CheckChain();
        _tapticSystem.Tap(1);
        if (finish.Activated)
        {
            // There is no solved test on this path: a solved box that is played again calls
            // Complete each time a turn leaves the finish lit.
            _completeRiddleSystem.Complete(riddle);
        }
    }
}
