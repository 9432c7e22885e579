/*
 * Raises a set of call buttons and turns a tap on one of them into a popup for the pending call.
 * The constructor hides the buttons and gives them one shared handler, so Show must first store
 * the call type and callback that a tap will read. Hide lowers the buttons without running the
 * callback; only a tap runs it.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Calls;

/// <summary>The call buttons: raised by the scheduler, and a tap opens the offer and lets the scheduler run on.</summary>
internal sealed class IncomingCallPresenter : IIncomingCallPresenter
{
    private readonly IIncomingCallButton[] _incomingCallButtons;
    private readonly IIncomingCallAnalyticsSystem _incomingCallAnalyticsSystem;
    private readonly IIncomingCallPopupPresenter _incomingCallPopupPresenter;
    private IncomingCallType _currentType;
    private Action? _onClose;

    public IncomingCallPresenter(
        IIncomingCallButton[] incomingCallButtons,
        IIncomingCallAnalyticsSystem incomingCallAnalyticsSystem,
        IIncomingCallPopupPresenter incomingCallPopupPresenter)
    {
        _incomingCallButtons = incomingCallButtons;
        _incomingCallAnalyticsSystem = incomingCallAnalyticsSystem;
        _incomingCallPopupPresenter = incomingCallPopupPresenter;
        foreach (var button in incomingCallButtons)
        {
            button.SetActive(false);
            button.SetOnClick(OnClick);
        }
    }

    /// <summary>
    /// True from the end of Show until Hide; Show and Hide switch it together with the buttons.
    /// </summary>
    public bool CurrentShowStatus { get; private set; }

    public void Show(IncomingCallType type, Action onClose)
    {
        _onClose = onClose;
        _currentType = type;
        foreach (var button in _incomingCallButtons)
        {
            button.SetActive(true);
        }

        _incomingCallAnalyticsSystem.ShowAdCallButton();
        CurrentShowStatus = true;
    }

    public void Hide()
    {
        foreach (var button in _incomingCallButtons)
        {
            button.SetActive(false);
        }

        CurrentShowStatus = false;
    }

    /// <summary>
    /// Hide comes before the callback, so the callback sees CurrentShowStatus false, and a Show
    /// made from inside it leaves the buttons raised.
    /// </summary>
    private void OnClick()
    {
        _incomingCallAnalyticsSystem.ClickAdCallButton();
        _incomingCallPopupPresenter.Show(_currentType);
        Hide();
        _onClose?.Invoke();
    }
}
