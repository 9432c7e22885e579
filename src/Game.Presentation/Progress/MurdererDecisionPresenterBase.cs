/*
 * Takes an accusation's result through three states: shown and locked, shown and closable, closed.
 * PresentRight or PresentWrong swaps the two optional views and starts the lock, whose timer
 * enables the close buttons. Close hides both views and, after a right decision, schedules
 * RunRightEnding, where the subclass's step comes before the stored close action. The subclass
 * also writes the wrong decision's text.
 */
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// Shows the decision of an accusation and keeps it on screen for two seconds before it can be closed. A new
/// decision replaces the previous lock, so an early timer never unlocks the later decision. A right decision runs
/// its ending one frame after it is closed.
/// </summary>
internal abstract class MurdererDecisionPresenterBase : IMurdererDecisionPresenter, IDisposable
{
    public static readonly TimeSpan DelayTime = TimeSpan.FromSeconds(2);

    private readonly IRightMurdererDecisionView? _rightView;
    private readonly IWrongMurdererDecisionView? _wrongView;
    private readonly ICloseDecisionButton[] _closeButtons;
    private readonly TimeProvider _timeProvider;
    private readonly FrameProvider _frameProvider;
    private IDisposable? _lock;
    private IDisposable? _ending;
    private bool _canClose;
    /// <summary>
    /// Tells Close whether an ending must follow; Close resets it once it has been read.
    /// </summary>
    private bool _rightDecision;
    private bool _disposed;
    private Action? _onCloseRightDecision;

    protected MurdererDecisionPresenterBase(ICloseDecisionButton[] closeButtons, TimeProvider timeProvider,
        FrameProvider frameProvider, IRightMurdererDecisionView? rightView, IWrongMurdererDecisionView? wrongView)
    {
        _rightView = rightView;
        _wrongView = wrongView;
        _closeButtons = closeButtons;
        _timeProvider = timeProvider;
        _frameProvider = frameProvider;
        foreach (var button in closeButtons)
        {
            button.SetOnClickAction(Close);
        }
    }

    public void PresentRight()
    {
        _rightDecision = true;
        _wrongView?.SetActive(false);
        _rightView?.SetActive(true);
        StartLock();
    }

    public void PresentWrong(string suspectId)
    {
        _rightDecision = false;
        _rightView?.SetActive(false);
        if (_wrongView != null)
        {
            _wrongView.SetActive(true);
            WriteWrongText(_wrongView, suspectId);
        }

        StartLock();
    }

    /// <summary>
    /// Holds one action, the last one set. It is not cleared after running, so it runs again after
    /// a later right decision.
    /// </summary>
    public void SetOnCloseRightDecisionAction(Action onClose) => _onCloseRightDecision = onClose;

    public void Dispose()
    {
        _disposed = true;
        _lock?.Dispose();
        _ending?.Dispose();
    }

    /// <summary>
    /// Called only when the scene has a wrong view, which is already active by then.
    /// </summary>
    protected abstract void WriteWrongText(IWrongMurdererDecisionView view, string suspectId);

    /// <summary>What follows a closed right decision, before the stored close action runs.</summary>
    protected abstract void BeforeRightEnding();

    private void StartLock()
    {
        // Without dropping the running timer, a decision shown at 0 s would unlock one shown at
        // 1.5 s after only half a second; now the second opens at 3.5 s.
        _lock?.Dispose();
        SetClosable(false);
        _lock = Observable.Timer(DelayTime, _timeProvider).Subscribe(this, static (_, presenter) => presenter.SetClosable(true));
    }

    private void SetClosable(bool status)
    {
        _canClose = status;
        foreach (var button in _closeButtons)
        {
            button.SetInteractable(status);
        }
    }

    private void Close()
    {
        // Checked apart from the buttons' interactable state, so a click that still arrives during
        // the lock or after disposal does nothing.
        if (!_canClose || _disposed)
        {
            return;
        }

        _rightView?.SetActive(false);
        _wrongView?.SetActive(false);
        if (_rightDecision)
        {
            // At most one ending waits at a time; a newer one replaces it.
            _ending?.Dispose();
            _ending = Observable.TimerFrame(1, _frameProvider).Subscribe(this, static (_, presenter) => presenter.RunRightEnding());
        }

        _rightDecision = false;
        // Locks again at once, so a second click on the closed decision stops at the check above.
        SetClosable(false);
    }

    private void RunRightEnding()
    {
        if (_disposed)
        {
            return;
        }

        BeforeRightEnding();
        _onCloseRightDecision?.Invoke();
    }
}
