/*
 * Runs one roller riddle at a time. Present finds the rollers in the layout, then either shows the
 * answer of a solved riddle or subscribes to its completion and attaches the button listeners. A
 * step or the enter key leads to TryFinish, which compares the joined indices with the right
 * password and completes the riddle on a match. ShowAnswer goes the other way, splitting the
 * password into one index for each roller. Both paths rely on the order of the roller list.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The roller riddles: each roller steps through its characters, and the rollers' indices written one
/// after another make the code, tested on the enter key or on every step with the auto-check marker.</summary>
internal sealed class RollPasswordPresenter : IRollPasswordPresenter, ICustomRiddlePresenter
{
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private readonly IPasswordButtonsPresenter _passwordButtonsPresenter;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IRiddleEntity? _currentRiddle;
    private IReadOnlyList<IRollPasswordButton> _rollers = [];
    private bool _autoCheckPassword;
    private IDisposable? _completedDisposable;

    public RollPasswordPresenter(
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleService completedRiddleService,
        IRightPasswordRiddleProvider rightPasswordRiddleProvider,
        IPasswordButtonsPresenter passwordButtonsPresenter,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleService = completedRiddleService;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
        _passwordButtonsPresenter = passwordButtonsPresenter;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    public IReadOnlySet<string> RiddleIds { get; } = MechanicalRiddleIds.Rollers;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Clears the previous riddle first, so its completion subscription cannot turn the rollers
        // of the new one.
        Dispose();
        _currentRiddle = riddleEntity;
        // Only active containers count, and the first is taken. Without one, the roller list stays
        // empty and no listener is attached.
        var container = riddleObject.GetViews<IRollButtonsContainerView>(includeInactive: false).FirstOrDefault();
        if (container == null)
        {
            return;
        }

        _rollers = container.PasswordButtons;
        // The marker's presence alone switches auto-check on, even when its object is inactive. It
        // is read before any listener is attached, so the first step already follows it.
        _autoCheckPassword = riddleObject.GetViews<IAutoCheckPasswordView>(includeInactive: true).Count > 0;
        // A riddle solved earlier gets neither subscription nor listeners; its rollers are only
        // set to the answer.
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowAnswer(riddleEntity);
            return;
        }

        // A skip from the help panel while the rollers are shown turns them to the answer and stops them.
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (riddle, self) => self.ShowAnswer(riddle));
        foreach (var roller in _rollers)
        {
            roller.AddIncrementListener(() => OnIncrement(roller));
            roller.AddDecrementListener(() => OnDecrement(roller));
        }

        foreach (var button in riddleObject.GetViews<IPasswordEnterButton>(includeInactive: true))
        {
            button.AddClickListener(OnEnter);
        }
    }

    /// <summary>
    /// Listeners stay on the buttons, but clearing the current riddle makes Frozen true, so a late
    /// click does nothing. Present can be called again afterwards.
    /// </summary>
    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddle = null;
        _rollers = [];
    }

    /// <summary>Once solved, no control of the riddle moves any more, whichever way it was solved.</summary>
    private bool Frozen => _currentRiddle == null || _completedRiddleService.IsCompleted(_currentRiddle);

    private void OnIncrement(IRollPasswordButton roller)
    {
        if (Frozen)
        {
            return;
        }

        _passwordButtonsPresenter.Click();
        roller.Increment();
        // Checked after the step, so the code tested includes the roller's new position.
        if (_autoCheckPassword)
        {
            TryFinish();
        }
    }

    private void OnDecrement(IRollPasswordButton roller)
    {
        if (Frozen)
        {
            return;
        }

        roller.Decrement();
        if (_autoCheckPassword)
        {
            TryFinish();
        }
    }

    private void OnEnter()
    {
        if (Frozen)
        {
            return;
        }

        _passwordButtonsPresenter.Click();
        TryFinish();
    }

    private void TryFinish()
    {
        // The callers test Frozen first, and it is false only while a riddle is set, hence no null
        // check here.
        var riddle = _currentRiddle!;
        // Indices are joined without separators: rollers at 3, 0 and 12 give "3012". An index
        // above 9 takes two characters, so the code can be longer than the number of rollers.
        var code = string.Concat(_rollers.Select(static roller => roller.Current.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // A wrong code changes nothing: the rollers keep their positions and the player can go on.
        if (string.Equals(code, _rightPasswordRiddleProvider.GetRightPassword(riddle), StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    private void ShowAnswer(IRiddleEntity riddle)
    {
        var answer = riddle.Password ?? string.Empty;
        // Roller boundaries are not stored in the answer: "112" could be 1 and 12 or 11 and 2. The
        // roller lengths are therefore passed along for the split.
        var indices = RollAnswer.Split(answer, _rollers.Select(static roller => roller.Length).ToArray());
        // A null result is reported and the rollers are left where they stand, so no partial
        // answer is shown.
        if (indices == null)
        {
            _exceptionHandler.Handle(new InvalidDataException("Roller riddle '" + riddle.Id + "': its answer '" + answer
                + "' does not give one index for each of its " + _rollers.Count + " rollers, so its solved look cannot be shown"));
            return;
        }

        for (var i = 0; i < indices.Length; i++)
        {
            _rollers[i].SetCurrent(indices[i]);
        }
    }
}
