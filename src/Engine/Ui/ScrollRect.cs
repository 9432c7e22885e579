using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using R3;

namespace Pellorium.Engine.Ui;

/// <summary>
/// A scroll view: the player drags (or wheels) <see cref="Content"/> inside <see cref="Viewport"/>; the content keeps
/// moving after release while <see cref="Inertia"/> is on and is kept in bounds as <see cref="MovementType"/> says.
/// It moves the content's <see cref="RectTransform.AnchoredPosition"/>; the viewport and the content's parent must not
/// be rotated against each other. Motion advances in <see cref="Update"/> (the loop's tick phase) by
/// <see cref="DeltaTime"/>, which the host sets to the frame clock's delta. <see cref="OnValueChanged"/> reports the
/// normalized position once per update in which the content or the bounds changed.
/// </summary>
public sealed partial class ScrollRect : Component,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, IUpdatable
{
    /// <summary>The frame time used while no <see cref="DeltaTime"/> source is set.</summary>
    public const float DefaultDeltaTime = 1f / 60f;

    private readonly Subject<Vector2> _valueChanged = new();
    private RectTransform? _content;
    private Vector2 _velocity;

    public RectTransform? Content
    {
        get => _content;
        set
        {
            _content = value;
            RememberState();
        }
    }

    /// <summary>The visible area; this object's own rectangle when unset.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollRectMovementType MovementType { get; set; } = ScrollRectMovementType.Elastic;

    /// <summary>Seconds the elastic spring takes, roughly, to bring the content back in bounds.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the velocity left after one second of free motion (0 stops at once, 1 never slows).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Content units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 20f;

    /// <summary>The content's current speed in its parent's units per second.</summary>
    public Vector2 Velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>The seconds of the current frame; set by the host. <see cref="DefaultDeltaTime"/> while unset.</summary>
    public Func<float>? DeltaTime { get; set; }

    /// <summary>The normalized position (see <see cref="NormalizedPosition"/>) after each change.</summary>
    public Observable<Vector2> OnValueChanged => _valueChanged;

    /// <summary>True while a drag of this view is under way.</summary>
    public bool IsDragging => _dragging;

    public RectTransform ViewRect => Viewport ?? RectTransform;

    /// <summary>
    /// The scroll position on each axis: 0 shows the content's left or bottom edge, 1 its right or top edge. Along an
    /// axis where the content fits the viewport it reads 0 or 1 and setting it does nothing.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    private bool IsActive => IsActiveAndEnabled && _content != null;

    /// <summary>Stops the inertia and the elastic return at once.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    public void OnScroll(PointerEventData eventData)
    {
        if (!IsActive)
        {
            return;
        }

        UpdateBounds();
        var wheel = eventData.ScrollDelta;

        // Positive y moves the content up and positive x moves it left: both bring later content into view.
        var move = new Vector2(-wheel.X, wheel.Y);
        if (Horizontal && !Vertical)
        {
            move = new Vector2(-(MathF.Abs(wheel.X) > MathF.Abs(wheel.Y) ? wheel.X : wheel.Y), 0f);
        }

        var position = _content!.AnchoredPosition + move * ScrollSensitivity;
        if (MovementType == ScrollRectMovementType.Clamped)
        {
            position += ViewToParent(CalculateOffset(ParentToView(position - _content.AnchoredPosition)));
        }

        SetContentAnchoredPosition(position);
        UpdateBounds();
    }

    protected internal override void OnEnable() => RememberState();

    protected internal override void OnDisable()
    {
        _dragging = false;
        _velocity = Vector2.Zero;
    }

    protected internal override void OnDestroy() => _valueChanged.Dispose();

    private void SetContentAnchoredPosition(Vector2 position)
    {
        var current = _content!.AnchoredPosition;
        if (!Horizontal)
        {
            position.X = current.X;
        }

        if (!Vertical)
        {
            position.Y = current.Y;
        }

        if (position != current)
        {
            _content.AnchoredPosition = position;
            UpdateBounds();
        }
    }
}
