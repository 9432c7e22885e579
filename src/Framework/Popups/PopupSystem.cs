namespace MZ.Popups;

/// <summary>
/// One popup at a time, a stack of popups opened over others and a first-in-first-out queue of waiting ones.
/// The shown popup is cleared before its close action runs, and the next one is shown even when that action
/// throws (the error then reaches the caller), so one faulty action never blocks every later popup. A close
/// action may itself show a popup; that one stays on screen and the stack and queue wait behind it.
/// A configuration is shown once: closing or dropping it ends its buttons' streams.
/// </summary>
public sealed class PopupSystem : IPopupSystem
{
    private readonly IOpenPopupStream _openPopupStream;
    private readonly Stack<IPopupConfig> _currentStack = new();
    private readonly Queue<IPopupConfig> _nextPopups = new();
    private IPopupConfig? _currentPopup;

    public PopupSystem(IOpenPopupStream openPopupStream)
    {
        _openPopupStream = openPopupStream;
    }

    public void Show(IPopupConfig popupConfig, bool inStack)
    {
        ArgumentNullException.ThrowIfNull(popupConfig);
        if (_currentPopup is null)
        {
            ShowNow(popupConfig);
        }
        else if (inStack)
        {
            _currentStack.Push(_currentPopup);
            ShowNow(popupConfig);
        }
        else
        {
            _nextPopups.Enqueue(popupConfig);
        }
    }

    public void Hide()
    {
        try
        {
            CloseCurrent();
        }
        finally
        {
            ShowNext(fromStack: true);
        }
    }

    public void HideByCustom(CustomPopupCloseType closeType)
    {
        if (_currentPopup is { NoCustomClose: false } popup
            && (closeType == CustomPopupCloseType.CloseButton || !popup.NoBackgroundClose))
        {
            Hide();
        }
    }

    public void HideStack()
    {
        try
        {
            CloseCurrent();
        }
        finally
        {
            while (_currentStack.Count > 0)
            {
                DisposeButtons(_currentStack.Pop());
            }

            ShowNext(fromStack: false);
        }
    }

    private void ShowNow(IPopupConfig popupConfig)
    {
        _currentPopup = popupConfig;
        _openPopupStream.OnNext(popupConfig);
    }

    private void ShowNext(bool fromStack)
    {
        if (_currentPopup is not null)
        {
            return;
        }

        if (fromStack && _currentStack.Count > 0)
        {
            ShowNow(_currentStack.Pop());
        }
        else if (_nextPopups.Count > 0)
        {
            ShowNow(_nextPopups.Dequeue());
        }
    }

    private void CloseCurrent()
    {
        var closing = _currentPopup;
        _currentPopup = null;
        try
        {
            closing?.OnClose?.Invoke();
        }
        finally
        {
            _openPopupStream.OnNext(null);
            if (closing is not null)
            {
                DisposeButtons(closing);
            }
        }
    }

    private static void DisposeButtons(IPopupConfig popup)
    {
        foreach (var layer in popup.Layers)
        {
            if (layer is IButtonsPopupLayer buttons)
            {
                foreach (var button in buttons.Buttons)
                {
                    button.Dispose();
                }
            }
        }
    }
}
