/*
 * Checks typed text against a riddle's answer and plays story reactions when the device is open.
 * Present stores the riddle and layout, subscribes to completions, attaches Check to the first
 * input view and draws the current state through Update. Check passes a match to the completion
 * system, whose stream comes back through Update with the solved state. Dispose clears the riddle
 * and layout, and later callbacks read those nulls as a closed window.
 */
using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A device opened by a typed code, any letter case; a solved device shows its reactions on every opening.</summary>
internal sealed class YoungsComputerCustomRiddlePresenter : ICustomRiddlePresenter
{
    public const string InnComputer = DeviceRiddleIds.InnComputer;
    public const string TrailCamera = DeviceRiddleIds.TrailCamera;

    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.TypedDevices;

    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    /// <summary>
    /// Optional: without it the device still opens and draws its markers, but shows no reactions.
    /// </summary>
    private readonly IShowReactionSystem? _showReactionSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IRightPasswordRiddleProvider _rightPasswordProvider;
    private IDisposable? _completedDisposable;
    private IRiddleObject? _layout;
    private IRiddleEntity? _riddle;

    public YoungsComputerCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        ICompletedRiddleStream completedRiddleStream,
        IRightPasswordRiddleProvider rightPasswordProvider,
        IShowReactionSystem? showReactionSystem = null)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _showReactionSystem = showReactionSystem;
        _completedRiddleStream = completedRiddleStream;
        _rightPasswordProvider = rightPasswordProvider;
    }

    public IReadOnlySet<string> RiddleIds => Ids;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _riddle = riddleEntity;
        _layout = riddleObject;
        // Present does not call Dispose, so the old subscription is dropped here; otherwise an
        // earlier riddle's completion would still reach Update.
        _completedDisposable?.Dispose();
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.Update(true));
        riddleObject.GetViews<IYoungsComputerView>(includeInactive: true).FirstOrDefault()?.SetOnCheck(Check);
        // Also runs for an unsolved riddle, to draw the unsolved markers. A solved one gets its
        // reactions here, as the stream subscription has only just begun.
        Update(_completedRiddleService.IsCompleted(riddleEntity));
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _layout = null;
        _riddle = null;
    }

    private void Update(bool status)
    {
        if (_layout is { } layout)
        {
            CompletedMarkers.Draw(layout, status, includeInactive: true);
        }

        if (status && _riddle is { } riddle)
        {
            ShowReactions(riddle);
        }
    }

    private void ShowReactions(IRiddleEntity riddle)
    {
        // Reactions belong to these two riddles; another id falls through and shows nothing.
        if (riddle.Id == InnComputer)
        {
            _showReactionSystem?.Show("reaction.youngs.9");
            _showReactionSystem?.Show("reaction.youngs.10");
        }
        else if (riddle.Id == TrailCamera)
        {
            _showReactionSystem?.Show("reaction.woods_second.14");
        }
    }

    // The completion stream redraws the solved look and shows the reactions once; only a window that closed
    // inside the completion (and so ended that subscription) leaves the reactions to this check.
    private void Check(string text)
    {
        // The pattern keeps the riddle in a local, which stays usable after Dispose has cleared
        // the field.
        if (_riddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Case and outer spaces are ignored, so " abc " matches the answer "ABC". Blank or wrong
        // text ends here without any feedback.
        if (TypedCode.Matches(text, riddle, _rightPasswordProvider))
        {
            // The operand order matters: the field must be read after Complete has run, since it
            // is null only if the window closed meanwhile. If Complete returns false, no reactions
            // are shown from here.
            if (_completeRiddleSystem.Complete(riddle) && _riddle is null)
            {
                ShowReactions(riddle);
            }
        }
    }
}
