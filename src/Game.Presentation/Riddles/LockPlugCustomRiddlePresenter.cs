using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The lock plugs: the lock opens the moment every plug's mark is inside its window at once, whether the last plug
/// got there by a drag or by its spring; then every plug freezes where it is.
/// </summary>
internal sealed class LockPlugCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<ILockPlugView> _plugs = [];
    private IRiddleObject? _layout;

    public LockPlugCustomRiddlePresenter(ICompleteRiddleSystem completeRiddleSystem, ICompletedRiddleService completedRiddleService)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
    }

    public IReadOnlySet<string> RiddleIds => DragRiddleIds.Locks;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentRiddle = riddleEntity;
        _layout = riddleObject;

        // A solved lock opens with fresh plugs that can be picked again; its lamp shows it open.
        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
        _plugs = riddleObject.GetViews<ILockPlugView>(includeInactive: false);
        foreach (var plug in _plugs)
        {
            plug.SetOnMove(Check);
        }
    }

    public void Dispose()
    {
        _currentRiddle = null;
        _layout = null;
        _plugs = [];
    }

    private void Check()
    {
        if (_currentRiddle is not { } riddle || _plugs.Count == 0)
        {
            return;
        }

        // Runs on every frame a plug moves, so it walks the list by index (no enumerator allocated).
        for (var i = 0; i < _plugs.Count; i++)
        {
            if (!_plugs[i].Completed)
            {
                return;
            }
        }

        // A close-on-complete window disposes this presenter inside the completion; the plugs still freeze.
        var plugs = _plugs;
        var layout = _layout;
        _completeRiddleSystem.Complete(riddle);

        // A completion refused (its rewards missing from the story) leaves the plugs free to try again.
        if (!_completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        for (var i = 0; i < plugs.Count; i++)
        {
            plugs[i].Stop = true;
        }

        if (layout != null)
        {
            CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
        }
    }
}
