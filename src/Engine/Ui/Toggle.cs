using Pellorium.Engine.Input;

namespace Pellorium.Engine.Ui;

/// <summary>
/// An on/off switch: a click flips it, raising <see cref="OnValueChanged"/>, and <see cref="Graphic"/> is shown only
/// while on. In a <see cref="ToggleGroup"/> at most one toggle is on; a click on the toggle that is on turns it off
/// only when the group allows switching off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler, IKeyDownHandler
{
    private bool _isOn;
    private ToggleGroup? _group;
    private Graphic? _graphic;

    public UiEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark or fill, enabled while on.</summary>
    public Graphic? Graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            UpdateGraphic();
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group
    {
        get => _group;
        set
        {
            if (_group == value)
            {
                return;
            }

            _group?.Unregister(this);
            _group = value;
            _group?.Register(this);
            if (_isOn)
            {
                _group?.NotifyToggleOn(this);
            }
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData) => Press();

    public void OnKeyDown(KeyEvent keyEvent)
    {
        if (keyEvent.Down && keyEvent.Key is Key.Enter or Key.Space)
        {
            Press();
        }
    }

    /// <summary>Flips the toggle as a click would, when interactable.</summary>
    public void Press()
    {
        if (IsInteractable())
        {
            IsOn = !_isOn;
        }
    }

    protected internal override void Start() => UpdateGraphic();

    protected internal override void OnDestroy() => _group?.Unregister(this);

    private void Set(bool value, bool notify)
    {
        if (_isOn == value)
        {
            UpdateGraphic();
            return;
        }

        if (!value && _group != null && !_group.AllowSwitchOff && _group.IsActiveOn(this))
        {
            // The group needs one toggle on; this one stays on until another takes over.
            return;
        }

        _isOn = value;
        if (value)
        {
            _group?.NotifyToggleOn(this, notify);
        }

        UpdateGraphic();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Turns this toggle off on behalf of its group, ignoring the switch-off rule.</summary>
    internal void ForceOff(bool notify)
    {
        if (!_isOn)
        {
            return;
        }

        _isOn = false;
        UpdateGraphic();
        if (notify)
        {
            OnValueChanged.Invoke(false);
        }
    }

    private void UpdateGraphic()
    {
        if (_graphic != null)
        {
            _graphic.Enabled = _isOn;
        }
    }
}
