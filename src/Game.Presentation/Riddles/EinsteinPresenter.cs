/*
 * Turns taps on the chairs into an array of portrait indices and compares it with the riddle's
 * parsed answer. Present finds the views and the answer, subscribes to completions, then either
 * shows the solved seating or wires the buttons. Each tap runs OnButtonClick, which advances one
 * chair and completes the riddle on a match. PresentCompleted is reached from Present, from the
 * completion stream and from a solving tap, so it has to bear being repeated. Dispose resets the
 * state tied to the layout but leaves the seating array alone.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The seating: five chairs, each cycling through six portraits on a tap; the riddle is solved when the portrait
/// numbers, chair by chair, spell the answer. A half-set seating survives closing the riddle until the scene ends.
/// </summary>
internal sealed class EinsteinPresenter : IEinsteinPresenter, ICustomRiddlePresenter
{
    public const string MainTextLocalizationKey = "einstein.maintext";
    public const int ButtonCount = 5;
    public const int MaxValue = 6;

    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private readonly ILocalizationManager _localizationManager;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    /// <summary>
    /// One portrait index per chair, from 0 to MaxValue - 1. Dispose does not reset it, which is
    /// why Present draws the chairs from these values rather than from zero.
    /// </summary>
    private readonly int[] _currentPassword = new int[ButtonCount];
    private IRiddleEntity? _currentRiddle;
    private IRiddleObject? _layout;
    private IReadOnlyList<string> _currentManSprites = [];
    private IReadOnlyList<IEinsteinManButton> _buttons = [];
    /// <summary>
    /// Null when the answer could not be read as portrait numbers. Taps still turn the chairs then,
    /// but no seating can match.
    /// </summary>
    private int[]? _answer;
    private IDisposable? _completedDisposable;

    public EinsteinPresenter(
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        IRightPasswordRiddleProvider rightPasswordRiddleProvider,
        ILocalizationManager localizationManager,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
        _localizationManager = localizationManager;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = SwitchRiddleIds.Einsteins;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Has to come before the assignments, since Dispose clears the same fields. It also ends
        // the previous subscription, so presenting again never leaves two running.
        Dispose();
        _currentRiddle = riddleEntity;
        _layout = riddleObject;
        riddleObject.GetViews<IEinsteinMainTextView>(includeInactive: false).FirstOrDefault()
            ?.SetText(_localizationManager.Get(MainTextLocalizationKey));
        _currentManSprites = riddleObject.GetViews<IEinsteinContainerView>(includeInactive: true).FirstOrDefault()?.ManSprites ?? [];
        _buttons = riddleObject.GetViews<IEinsteinButtonsList>(includeInactive: false).FirstOrDefault()?.ManButtons ?? [];
        // Guards every later lookup in the portrait list: stored indices reach 5, so a list of
        // five would throw on a chair at its last portrait. Returning here leaves the buttons
        // unwired and no subscription open.
        if (_currentManSprites.Count < MaxValue)
        {
            Report("it has " + _currentManSprites.Count + " portraits where each chair cycles through " + MaxValue);
            return;
        }

        var answer = _rightPasswordRiddleProvider.GetRightPassword(riddleEntity);
        _answer = SwitchAnswer.Choices(answer, ButtonCount, MaxValue);
        // Reported without returning, so the chairs can still be turned and a completion from
        // elsewhere still locks them.
        if (_answer == null)
        {
            Report("its answer '" + answer + "' is not " + ButtonCount + " portrait numbers from 0 to " + (MaxValue - 1));
        }

        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.PresentCompleted());
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            PresentCompleted();
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: false);
        for (var i = 0; i < _buttons.Count; i++)
        {
            // The loop variable is shared by all closures of a for loop. Without this copy every
            // listener would see its final value, the button count.
            var index = i;
            _buttons[i].AddClickListener(() => OnButtonClick(index));
            // The seating has only ButtonCount slots, so a surplus button gets a listener but no
            // portrait; tapping it ends in the report in OnButtonClick.
            if (i < ButtonCount)
            {
                _buttons[i].SetSprite(_currentManSprites[_currentPassword[i]]);
            }
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _answer = null;
        _currentRiddle = null;
        _layout = null;
        _currentManSprites = [];
        _buttons = [];
    }

    private void OnButtonClick(int index)
    {
        // Listeners are not removed on close or solve, so this check is what stops late taps.
        // After Dispose the riddle is null and the emptied button list is never indexed.
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        if (index >= ButtonCount)
        {
            _exceptionHandler.Handle(new ArgumentException("Index of button is more than '" + (ButtonCount - 1) + "' in '" + riddle.Id + "'"));
            return;
        }

        // Wraps within the six portraits: index 4 goes to 5, and 5 goes back to 0.
        _currentPassword[index] = (_currentPassword[index] + 1) % MaxValue;
        _buttons[index].SetSprite(_currentManSprites[_currentPassword[index]]);
        // Compares chair by chair after each tap, with no confirming step. For an answer of 2, 0,
        // 5, 1, 3, turning the last chair from 2 to 3 completes the riddle if the other four
        // already match.
        if (_answer != null && _currentPassword.AsSpan().SequenceEqual(_answer))
        {
            _completeRiddleSystem.Complete(riddle);
            PresentCompleted();
        }
    }

    /// <summary>The chairs show the answer and take no taps; runs again harmlessly after a solving tap.</summary>
    private void PresentCompleted()
    {
        // Covers a call that arrives once Dispose has cleared the layout, for instance if
        // completing the riddle closes it before OnButtonClick goes on.
        if (_layout is not { } layout)
        {
            return;
        }

        // A skipped seating whose answer cannot be shown keeps the portraits as they are, but still stops.
        _answer?.CopyTo(_currentPassword, 0);
        CompletedMarkers.Draw(layout, isCompleted: true, includeInactive: true);
        for (var i = 0; i < _buttons.Count; i++)
        {
            _buttons[i].SetInteractable(false);
            if (i < ButtonCount)
            {
                _buttons[i].SetSprite(_currentManSprites[_currentPassword[i]]);
            }
        }
    }

    /// <summary>
    /// Takes the riddle's id from the current field, so Present assigns that field before anything
    /// can be reported.
    /// </summary>
    private void Report(string problem) =>
        _exceptionHandler.Handle(new InvalidDataException("Seating riddle '" + _currentRiddle?.Id + "': " + problem));
}
