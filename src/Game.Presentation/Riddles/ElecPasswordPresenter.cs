/*
 * Passes keypad presses to the password system, which holds the typed code, and copies that code
 * to the displays after each change. Present sets the code's length limit, clears it, wires the
 * buttons and draws the markers. Digits and enter lead to Check, which either tries to complete
 * the riddle or rejects a code that is too short. The completion stream redraws the markers when
 * the shown riddle is solved by any route.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The keypads: digit keys, clear and enter, displays of the typed code and the solved markers.</summary>
internal sealed class ElecPasswordPresenter : IElecPasswordPresenter, ICustomRiddlePresenter
{
    private readonly IElecPasswordSystem _passwordSystem;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IPasswordButtonsPresenter _buttonsPresenter;
    private IRiddleEntity? _currentRiddleEntity;
    private IRiddleObject? _currentRiddleObject;
    private IReadOnlyList<IElecPasswordResultView> _currentResultViews = [];
    /// <summary>
    /// Set when the layout holds at least one auto-check view. Each digit then triggers Check, and
    /// a code that is still short is left to grow instead of being rejected.
    /// </summary>
    private bool _autoCheckPassword;
    private IDisposable? _completedDisposable;

    public ElecPasswordPresenter(
        IElecPasswordSystem passwordSystem,
        ICompletedRiddleService completedRiddleService,
        IRiddleFeedbackAnimationPresenter feedback,
        ICompletedRiddleStream completedRiddleStream,
        IPasswordButtonsPresenter buttonsPresenter)
    {
        _passwordSystem = passwordSystem;
        _completedRiddleService = completedRiddleService;
        _feedback = feedback;
        _completedRiddleStream = completedRiddleStream;
        _buttonsPresenter = buttonsPresenter;
    }

    public IReadOnlySet<string> RiddleIds { get; } = Logic.Riddles.RiddleIds.Keypads;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentRiddleEntity = riddleEntity;
        _currentRiddleObject = riddleObject;
        // The limit follows the length of this riddle's password, with a null password counting as
        // zero, so it must be set anew for each riddle.
        _passwordSystem.SetMaxPasswordLength(riddleEntity.Password?.Length ?? 0);

        // Any completion of the shown riddle (the help panel's skip included) shows its solved look at once.
        _completedDisposable?.Dispose();
        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.DrawState());
        // The typed code lives in the password system, not here, so it is cleared to keep digits
        // from an earlier keypad out of this one.
        _passwordSystem.Clear();

        var displays = riddleObject.GetViews<IElecPasswordResultView>(includeInactive: true);
        // Displays that state a problem are set aside and never written to. The others stay in
        // use, and the failure is raised only at the end of Present.
        var broken = displays.Where(static display => display.Problem != null).ToArray();
        _currentResultViews = displays.Except(broken).ToArray();
        foreach (var button in riddleObject.GetViews<IClearPasswordButton>(includeInactive: true))
        {
            button.AddClickListener(OnClear);
        }

        foreach (var button in riddleObject.GetViews<IPasswordButton>(includeInactive: true))
        {
            var value = button.Value;
            button.AddClickListener(() => OnDigit(value));
        }

        foreach (var button in riddleObject.GetViews<IPasswordEnterButton>(includeInactive: true))
        {
            button.AddClickListener(OnEnter);
        }

        _autoCheckPassword = riddleObject.GetViews<IAutoCheckPasswordView>(includeInactive: true).Count > 0;
        DrawState();
        // Thrown last on purpose of order: by now the buttons are wired, the working displays are
        // kept and the markers are drawn, so the exception does not cut that setup short.
        if (broken.Length > 0)
        {
            throw new InvalidOperationException("Keypad of riddle '" + riddleEntity.Id + "' has displays it cannot use: "
                + string.Join("; ", broken.Select(static display => display.Problem)));
        }
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentResultViews = [];
        _currentRiddleEntity = null;
        _currentRiddleObject = null;
    }

    private void OnDigit(int value)
    {
        // Dispose leaves the listeners on the buttons, so a digit pressed after closing is stopped
        // by the null riddle.
        if (_currentRiddleEntity == null)
        {
            return;
        }

        _buttonsPresenter.Click();
        _passwordSystem.PressNumber(value);
        // Comes before the automatic check, because that check may clear the code and the last
        // digit would otherwise never be sent to the displays.
        UpdateDisplays();
        if (_autoCheckPassword)
        {
            Check(_currentRiddleEntity);
        }
    }

    private void OnEnter()
    {
        if (_currentRiddleEntity == null)
        {
            return;
        }

        _buttonsPresenter.Click();
        Check(_currentRiddleEntity);
    }

    private void OnClear()
    {
        _buttonsPresenter.Click();
        _passwordSystem.Clear();
        UpdateDisplays();
    }

    private void Check(IRiddleEntity riddle)
    {
        // With a four-character password, three typed characters and enter clear the code and give
        // the wrong-answer feedback, while in auto-check mode nothing happens yet. At four
        // characters both modes go on to TryComplete.
        if (_passwordSystem.CurrentPassword.Length >= (riddle.Password?.Length ?? 0))
        {
            _passwordSystem.TryComplete(riddle, clearCurrentPassword: true);
            // TryComplete is asked to clear the code and may solve the riddle, so the displays and
            // the markers are both read afresh.
            UpdateDisplays();
            DrawState();
        }
        else if (!_autoCheckPassword)
        {
            _passwordSystem.Clear();
            UpdateDisplays();
            _feedback.SetAnswer(false);
        }
    }

    private void UpdateDisplays()
    {
        var code = _passwordSystem.CurrentPassword;
        foreach (var display in _currentResultViews)
        {
            display.SetText(code);
        }
    }

    /// <summary>
    /// Asks the service for the completion state each time instead of keeping a flag, so Present,
    /// Check and the stream can all call it. After Dispose it does nothing.
    /// </summary>
    private void DrawState()
    {
        if (_currentRiddleEntity != null && _currentRiddleObject != null)
        {
            CompletedMarkers.Draw(_currentRiddleObject, _completedRiddleService.IsCompleted(_currentRiddleEntity), includeInactive: true);
        }
    }
}
