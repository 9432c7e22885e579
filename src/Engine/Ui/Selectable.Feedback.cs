namespace Pellorium.Engine.Ui;

public abstract partial class Selectable
{
    /// <summary>How long a press stays visible after it began, however short it was.</summary>
    public const double PressFlashSeconds = 0.15;

    /// <summary>A target graphic fainter than this is an invisible tap area (a card's face, a backdrop that closes a
    /// popup): it draws no hover, press or focus feedback, which would wash over what lies beneath, and Tab skips it.</summary>
    public const float MinVisibleAlpha = 0.05f;

    private bool _pressPending;
    private double _pressedUntil = double.NegativeInfinity;

    /// <summary>False hides the hover and press overlays, the focus ring and the hand cursor for this widget (a tap area
    /// that must not give itself away).</summary>
    public bool ShowFeedback { get; set; } = true;

    /// <summary>True while the selection came from the keyboard (Tab), when the focus ring shows.</summary>
    public bool KeyboardFocused { get; internal set; }

    /// <summary>True when the player can see this widget and use it: the overlays and the focus ring apply.</summary>
    public bool HasVisibleFeedback =>
        ShowFeedback && IsInteractable() && TargetGraphic is { Enabled: true } target && target.Color.A >= MinVisibleAlpha;

    /// <summary>The state the widget shows at <paramref name="timeSeconds"/>: <see cref="CurrentState"/>, except that
    /// a press started within <see cref="PressFlashSeconds"/> still shows as pressed.</summary>
    public SelectionState VisibleState(double timeSeconds)
    {
        if (_pressPending)
        {
            _pressPending = false;
            _pressedUntil = timeSeconds + PressFlashSeconds;
        }

        var state = CurrentState;
        return state != SelectionState.Disabled && timeSeconds < _pressedUntil ? SelectionState.Pressed : state;
    }

    /// <summary>Starts the press flash; the next draw times it.</summary>
    protected void NotePress() => _pressPending = true;
}
