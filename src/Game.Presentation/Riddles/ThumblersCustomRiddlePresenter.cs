/*
 * Tracks how far the player has got through a required sequence of switch positions. Present
 * numbers and resets the switches, then either shows the solved look, reports an unusable answer,
 * or stores the sequence and starts listening for completion. OnSwitch advances an index through
 * that sequence, and either resets the attempt, updates lamps, levers and flags, or completes the
 * riddle on the last step. Presses count only while a current riddle is set, which happens at the
 * very end of a successful Present.
 */
using System.Globalization;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The fuse box: switches pressed in the order the answer's positions give. Each right press lights the next lamp of
/// the progress row, throws its own lever and flips the flag of every switch but the next one; a wrong press plays
/// the wrong answer and turns everything off. Positions are compared whole, so switch 1 and switch 10 differ.
/// </summary>
internal sealed class ThumblersCustomRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRiddleFeedbackAnimationPresenter _riddleFeedbackAnimationPresenter;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private readonly ISoundPresenter _soundPresenter;
    private readonly ITapticSystem _tapticSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _layout;
    private IReadOnlyList<IThumblerElement> _thumblers = [];
    /// <summary>
    /// Switch positions in the order they must be pressed, counted from 0; a position is an index
    /// into _thumblers.
    /// </summary>
    private int[] _order = [];
    /// <summary>
    /// Index in _order of the last right press, or -1 before the first one.
    /// </summary>
    private int _currentIndex = -1;
    private IDisposable? _completedDisposable;

    public ThumblersCustomRiddlePresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        IRiddleFeedbackAnimationPresenter riddleFeedbackAnimationPresenter,
        IRightPasswordRiddleProvider rightPasswordRiddleProvider,
        ISoundPresenter soundPresenter,
        ITapticSystem tapticSystem,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _riddleFeedbackAnimationPresenter = riddleFeedbackAnimationPresenter;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
        _soundPresenter = soundPresenter;
        _tapticSystem = tapticSystem;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = SwitchRiddleIds.Thumblers;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        _thumblers = riddleObject.GetViews<IThumblerElement>(includeInactive: false);
        _currentIndex = -1;
        for (var i = 0; i < _thumblers.Count; i++)
        {
            // A copy per pass: the loop variable is shared by the closures made in a for loop, so
            // capturing it would give each switch the final count.
            var position = i;
            _thumblers[i].Index = i.ToString(CultureInfo.InvariantCulture);
            SetAll(_thumblers[i], false);
            _thumblers[i].SetOnSwitch(() => OnSwitch(position));
        }

        var solved = _completedRiddleService.IsCompleted(riddleEntity);
        CompletedMarkers.Draw(riddleObject, solved, includeInactive: true);
        // The solved path returns with no current riddle, so a press that still arrives is ignored
        // by OnSwitch, and no completion subscription is needed.
        if (solved)
        {
            ShowSolved();
            return;
        }

        var answer = _rightPasswordRiddleProvider.GetRightPassword(riddleEntity);
        // A null result means the answer cannot be turned into positions for this number of
        // switches. The board is then reported and disabled rather than left open to presses that
        // lead nowhere.
        if (SwitchAnswer.Positions(answer, _thumblers.Count) is not { } order)
        {
            _exceptionHandler.Handle(new InvalidDataException("Switch riddle '" + riddleEntity.Id + "': its answer '" + answer
                + "' does not name positions among its " + _thumblers.Count + " switches, so no press can solve it"));
            DisableAll();
            return;
        }

        // Set only once the order is usable, since OnSwitch takes a non-null riddle as its sign
        // that _order may be read.
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        _order = order;
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.OnSkipped());
    }

    /// <summary>
    /// The order and index keep their old values, which is harmless to a late press: the null
    /// riddle stops it first. Present resets the index and stores a new order before play.
    /// </summary>
    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddle = null;
        _layout = null;
        _thumblers = [];
    }

    private void OnSwitch(int position)
    {
        if (_currentRiddle is not { } riddle || position >= _thumblers.Count || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // Advanced before the comparison, so the index now points at the position this press has
        // to match.
        _currentIndex++;
        _soundPresenter.Play(SoundType.SwitchMetalToggle);
        _tapticSystem.Tap(1);
        // With the order 2, 0, 1, pressing 2 and then 1 fails at index 1, where 0 is expected. The
        // index returns to -1, so the next press is compared with 2 again; the failed press does
        // not open a new attempt.
        if (_order[_currentIndex] != position)
        {
            _currentIndex = -1;
            _riddleFeedbackAnimationPresenter.SetAnswer(false);
            foreach (var thumbler in _thumblers)
            {
                SetAll(thumbler, false);
            }

            return;
        }

        // The lamps fill from the first position onward as progress, whichever switch was pressed.
        if (_currentIndex < _thumblers.Count)
        {
            _thumblers[_currentIndex].SetLampActive(true);
        }

        if (_currentIndex >= _order.Length - 1)
        {
            // Lever and switches are settled before Complete, because a window closed during
            // completion would run Dispose and empty the switch list.
            _thumblers[position].SetBottomActive(true);
            DisableAll();
            _completeRiddleSystem.Complete(riddle);
            return;
        }

        // With the order 2, 0, 1, a right press of 2 flips the flags of switches 1 and 2 and
        // leaves 0 alone; the press of 0 then flips 0 and 2 and leaves 1 alone.
        var next = _order[_currentIndex + 1];
        for (var i = 0; i < _thumblers.Count; i++)
        {
            if (i != next)
            {
                _thumblers[i].SetTopActive(!_thumblers[i].TopSwitch);
            }
        }

        _thumblers[position].SetBottomActive(true);
    }

    /// <summary>
    /// Runs for whatever completion of this riddle the stream delivers, not just a skip; repeating
    /// the solved look after a normal solve sets the same states again.
    /// </summary>
    private void OnSkipped()
    {
        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }

        ShowSolved();
    }

    /// <summary>Solved, earlier or by a skip while shown: every lamp and lever on, and no switch reacts.</summary>
    private void ShowSolved()
    {
        foreach (var thumbler in _thumblers)
        {
            thumbler.SetLampActive(true);
            thumbler.SetBottomActive(true);
        }

        // Comes last, so the lamps and levers are set before the switches are disabled.
        DisableAll();
    }

    private void DisableAll()
    {
        foreach (var thumbler in _thumblers)
        {
            thumbler.Disable();
        }
    }

    private static void SetAll(IThumblerElement thumbler, bool status)
    {
        thumbler.SetBottomActive(status);
        thumbler.SetTopActive(status);
        thumbler.SetLampActive(status);
    }
}
