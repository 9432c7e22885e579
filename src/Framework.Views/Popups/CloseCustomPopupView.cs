using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

/// <summary>A close control of the popup window (its darkened background or its close button). It listens to its
/// button once; <see cref="SetOnClick"/> replaces the action that listener runs.</summary>
public sealed class CloseCustomPopupView : Component, ICloseCustomPopupView
{
    private Action? _onClicked;
    private bool _listening;

    public CustomPopupCloseType CloseType { get; set; }

    public Button? CloseButton { get; set; }

    public void SetOnClick(Action? action)
    {
        _onClicked = action;
        Listen();
    }

    protected override void Awake() => Listen();

    // The window may still be inactive when a presenter binds it, so the listener is added by whichever comes first.
    private void Listen()
    {
        if (_listening || (CloseButton ?? GetComponent<Button>()) is not { } button)
        {
            return;
        }

        _listening = true;
        button.OnClick.AddListener(() => _onClicked?.Invoke());
    }
}
