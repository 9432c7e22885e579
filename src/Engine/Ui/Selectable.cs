using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// The base of widgets the pointer can use: it tracks hover, press and selection from the pointer system's events
/// and shows the state on <see cref="TargetGraphic"/> by <see cref="Transition"/>. A selectable is interactable while
/// <see cref="Interactable"/> is on and no enclosing <see cref="CanvasGroup"/> is non-interactable; the look is
/// refreshed by the draw pass each frame, so a group change shows without a notification.
/// </summary>
public abstract partial class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler,
    IPointerUpHandler, ISelectHandler, IDeselectHandler
{
    private Graphic? _targetGraphic;
    private bool _targetSearched;

    public bool Interactable { get; set; } = true;

    public Transition Transition { get; set; } = Transition.ColorTint;

    public ColorBlock Colors { get; set; } = new();

    public SpriteState SpriteState { get; set; } = new();

    /// <summary>The graphic that shows the state; the first graphic on this object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get
        {
            if (_targetGraphic == null && !_targetSearched && GameObject != null)
            {
                _targetSearched = true;
                _targetGraphic = GetComponent<Graphic>();
            }

            return _targetGraphic;
        }
        set => _targetGraphic = value;
    }

    public bool IsPointerInside { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool HasSelection { get; private set; }

    public SelectionState CurrentState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (IsPointerDown && IsPointerInside)
            {
                return SelectionState.Pressed;
            }

            if (HasSelection)
            {
                return SelectionState.Selected;
            }

            return IsPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>True when this widget and every enclosing canvas group allow interaction.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.IsInteractable(GameObject);

    public virtual void OnPointerEnter(PointerEventData eventData) => IsPointerInside = true;

    public virtual void OnPointerExit(PointerEventData eventData) => IsPointerInside = false;

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        KeyboardFocused = false;
        if (IsInteractable())
        {
            IsPointerDown = true;
            NotePress();
        }
    }

    public virtual void OnPointerUp(PointerEventData eventData) => IsPointerDown = false;

    public virtual void OnSelect() => HasSelection = true;

    public virtual void OnDeselect()
    {
        HasSelection = false;
        KeyboardFocused = false;
    }

    /// <summary>Applies the current state's look to the target graphic.</summary>
    public void RefreshTransition() => ApplyTransition(CurrentState);

    /// <summary>Applies the look of <see cref="VisibleState"/> at <paramref name="timeSeconds"/>, so a press shows
    /// for <see cref="PressFlashSeconds"/> even when it lasted one frame.</summary>
    public void RefreshTransition(double timeSeconds) => ApplyTransition(VisibleState(timeSeconds));

    private void ApplyTransition(SelectionState state)
    {
        var target = TargetGraphic;
        if (target == null)
        {
            return;
        }

        switch (Transition)
        {
            case Transition.ColorTint:
                target.TintColor = Colors.For(state);
                break;
            case Transition.SpriteSwap when target is Image image:
                image.OverrideSprite = state switch
                {
                    SelectionState.Highlighted => SpriteState.HighlightedSprite,
                    SelectionState.Pressed => SpriteState.PressedSprite,
                    SelectionState.Selected => SpriteState.SelectedSprite,
                    SelectionState.Disabled => SpriteState.DisabledSprite,
                    _ => null,
                };
                break;
            default:
                target.TintColor = Color.White;
                break;
        }
    }

    protected internal override void OnDisable()
    {
        IsPointerInside = false;
        IsPointerDown = false;
        HasSelection = false;
        KeyboardFocused = false;
    }

    private protected static bool IsDescendantOrSelf(GameObject? candidate, GameObject ancestor)
    {
        for (var current = candidate; current != null; current = current.Parent)
        {
            if (current == ancestor)
            {
                return true;
            }
        }

        return false;
    }
}
