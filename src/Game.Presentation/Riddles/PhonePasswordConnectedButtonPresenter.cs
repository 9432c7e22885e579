/*
 * Runs a pattern lock from the first pressed dot to the test of the whole pattern. Present wires
 * the dots of an unsolved lock; OnPointerDown then opens a pattern and starts a per-frame Update,
 * OnPointerButtonAction adds the dots entered, and Update ends the pattern once the pointer is
 * released. The typed sequence lives in the activate system, while this class holds the line's
 * points and the drag flag. Clear resets all of these together, and it is the common way out for a
 * miss, a completion and a Dispose.
 */
using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The pattern lock: a press on a dot starts a pattern, every dot the pointer then enters joins it once and the line
/// bends there; the first frame the pointer is no longer held tests the pattern (the dots' numbers one after another),
/// plays the wrong-answer feedback on a miss, and clears dots and line. The frame watch runs only while a pattern is
/// drawn. A solved lock (a skip included, even while it is shown) shows its solved views and its dots do nothing.
/// </summary>
internal sealed class PhonePasswordConnectedButtonPresenter : IPhonePasswordConnectedButtonPresenter, ICustomRiddlePresenter
{
    private readonly IPhonePasswordActivateSystem _phonePasswordActivateSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRiddleFeedbackAnimationPresenter _riddleFeedbackAnimationPresenter;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly ITapticSystem _tapticSystem;
    private readonly IPointerReleaseSource _pointer;
    private readonly FrameProvider _frameProvider;
    /// <summary>
    /// One point per dot in the order they joined. The same list instance is passed to the line
    /// view at each change and is emptied in place, not replaced.
    /// </summary>
    private readonly List<Vector2> _lineRendererPoints = [];
    private readonly Action<IPhonePasswordConnectedButton> _onDown;
    private readonly Action<IPhonePasswordConnectedButton> _onEnter;
    private IReadOnlyList<IPhonePasswordConnectedButton> _buttons = [];
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _currentRiddleObject;
    private IPatternLineView? _lineRenderer;
    private IDisposable? _updateStream;
    private IDisposable? _completedDisposable;
    /// <summary>
    /// True from an accepted press until Clear. It is set and reset along with _updateStream, so
    /// entering a dot counts only while the frame watch is there to end the pattern.
    /// </summary>
    private bool _buttonDragged;

    public PhonePasswordConnectedButtonPresenter(
        IPhonePasswordActivateSystem phonePasswordActivateSystem,
        ICompletedRiddleService completedRiddleService,
        IRiddleFeedbackAnimationPresenter riddleFeedbackAnimationPresenter,
        ICompletedRiddleStream completedRiddleStream,
        ITapticSystem tapticSystem,
        IPointerReleaseSource pointer,
        FrameProvider frameProvider)
    {
        _phonePasswordActivateSystem = phonePasswordActivateSystem;
        _completedRiddleService = completedRiddleService;
        _riddleFeedbackAnimationPresenter = riddleFeedbackAnimationPresenter;
        _completedRiddleStream = completedRiddleStream;
        _tapticSystem = tapticSystem;
        _pointer = pointer;
        _frameProvider = frameProvider;
        _onDown = OnPointerDown;
        _onEnter = OnPointerButtonAction;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.PatternLocks;

    /// <summary>Whether a pattern is being drawn (the frame watch runs).</summary>
    public bool IsDrawing => _updateStream != null;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Drops the previous lock's subscription and pattern while its dots and line are still
        // referenced, before the fields are given the new layout.
        Dispose();
        _currentRiddle = riddleEntity;
        _currentRiddleObject = riddleObject;
        _lineRenderer = riddleObject.GetViews<IPatternLineView>(includeInactive: false).FirstOrDefault();
        // Subscribed for a solved lock as well as an unsolved one. A skip during the showing
        // arrives here and leads to the same solved look as a lock that was solved before.
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.CompletedPresent());
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            CompletedPresent();
        }
        else
        {
            UncompletedPresent(riddleEntity, riddleObject);
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        // Has to come before _buttons and _lineRenderer are emptied, because Clear goes through
        // them to switch off the dots and remove the line.
        Clear();
        _buttons = [];
        _currentRiddle = null;
        _currentRiddleObject = null;
        _lineRenderer = null;
    }

    /// <summary>
    /// False with no riddle shown, so dots of a disposed layout that still hold the actions do
    /// nothing.
    /// </summary>
    private bool Playable => _currentRiddle is { } riddle && !_completedRiddleService.IsCompleted(riddle);

    private void CompletedPresent()
    {
        // A completion can arrive in the middle of a drawing; clearing first stops the frame
        // watch, so the unfinished pattern is not tested and no miss is played.
        Clear();
        if (_currentRiddleObject != null)
        {
            CompletedMarkers.Draw(_currentRiddleObject, isCompleted: true, includeInactive: true);
        }
    }

    private void UncompletedPresent(IRiddleEntity riddle, IRiddleObject riddleObject)
    {
        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _phonePasswordActivateSystem.Init(riddle);
        _buttons = riddleObject.GetViews<IPhonePasswordConnectedButton>(includeInactive: false);
        foreach (var button in _buttons)
        {
            button.SetPointerDownAction(_onDown);
            button.SetPointerEnterAction(_onEnter);
        }
    }

    private void OnPointerDown(IPhonePasswordConnectedButton button)
    {
        // The drag flag turns away a second press made before the first pattern has ended, which
        // would otherwise add a dot without the pointer having entered it.
        if (!Playable || _buttonDragged)
        {
            return;
        }

        button.Activated = true;
        _phonePasswordActivateSystem.Activate(button.Number);
        _buttonDragged = true;
        ConnectLineWithPrev(button);
        _updateStream?.Dispose();
        _updateStream = Observable.EveryUpdate(_frameProvider).Subscribe(this, static (_, self) => self.Update());
    }

    private void OnPointerButtonAction(IPhonePasswordConnectedButton button)
    {
        // Entering does nothing until a press has started a pattern, and an activated dot is
        // passed over. Pressing dot 1, entering 2 and coming back to 1 activates 1 and 2 and
        // leaves two points on the line.
        if (!_buttonDragged || button.Activated || !Playable)
        {
            return;
        }

        button.Activated = true;
        _phonePasswordActivateSystem.Activate(button.Number);
        ConnectLineWithPrev(button);
    }

    private void ConnectLineWithPrev(IPhonePasswordConnectedButton button)
    {
        _lineRendererPoints.Add(button.Position);
        _lineRenderer?.SetPoints(_lineRendererPoints);
        _tapticSystem.Tap();
    }

    private void Update()
    {
        if (_pointer.Held)
        {
            return;
        }

        // Finish must precede Clear, which also empties the activate system and would leave
        // nothing to test.
        _phonePasswordActivateSystem.Finish();

        // A right pattern has already drawn the solved look through the completion; only a miss is left to tell.
        if (Playable)
        {
            _riddleFeedbackAnimationPresenter.SetAnswer(false);
        }

        Clear();
    }

    private void Clear()
    {
        // Repeating this is harmless: after a right pattern it runs once through the completion
        // and again at the end of Update. It may also dispose the frame watch from inside that
        // watch's own callback.
        _updateStream?.Dispose();
        _updateStream = null;
        _buttonDragged = false;
        _phonePasswordActivateSystem.Clear();
        foreach (var button in _buttons)
        {
            button.Activated = false;
        }

        _lineRendererPoints.Clear();
        // The list is empty by now, so the view is given a line without points.
        _lineRenderer?.SetPoints(_lineRendererPoints);
    }
}
