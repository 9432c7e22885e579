using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// A spring-loaded lock plug. Dragged, it moves vertically at half the pointer's speed, its bottom edge never below
/// the lowest point and its top edge never above the highest (a step that would lift it past is undone). Released,
/// it waits <see cref="Delay"/> seconds, then its spring pushes it up at <see cref="Speed"/> screen heights a second
/// until the next step would reach the highest point. Every measure is taken in the slot's own units, so the plug
/// behaves alike at every window size.
/// </summary>
internal sealed class LockPlugView : Component, ILockPlugView, IBeginDragHandler, IDragHandler, IEndDragHandler, IUpdatable
{
    private readonly FrameClock _clock;
    private Action? _onMove;
    private Canvas? _canvas;
    private bool _dragStarted;
    private bool _moved;
    private double _blockMove;
    private float _lastPointerY;

    public LockPlugView(FrameClock clock)
    {
        _clock = clock;
    }

    /// <summary>Spring speed in screen heights a second.</summary>
    public float Speed { get; set; } = 0.05f;

    /// <summary>Seconds after a release before the spring starts.</summary>
    public float Delay { get; set; } = 3f;

    public SpringView? SpringView { get; set; }

    public RectTransform? TopBorder { get; set; }

    public RectTransform? BottomBorder { get; set; }

    /// <summary>The lowest place for the bottom edge.</summary>
    public RectTransform? MinPositionPoint { get; set; }

    /// <summary>The highest place for the top edge.</summary>
    public RectTransform? MaxPositionPoint { get; set; }

    /// <summary>The mark that must reach the window.</summary>
    public RectTransform? CheckPoint { get; set; }

    public RectTransform? MinCheckPoint { get; set; }

    public RectTransform? MaxCheckPoint { get; set; }

    /// <summary>Blocks dragging; a layout may set it.</summary>
    public bool Disabled { get; set; }

    public bool Stop { get; set; }

    public bool IsDragged => _dragStarted;

    public bool Completed =>
        CheckPoint != null && MinCheckPoint != null && MaxCheckPoint != null
        && Y(CheckPoint) >= Y(MinCheckPoint) && Y(CheckPoint) <= Y(MaxCheckPoint);

    public void SetOnMove(Action onMove) => _onMove = onMove;

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragStarted = true;
        _lastPointerY = PointerY(eventData.PressWorldPosition);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragStarted || Disabled || Stop)
        {
            return;
        }

        var pointerY = PointerY(eventData.WorldPosition);
        var step = (pointerY - _lastPointerY) * 0.5f;
        _lastPointerY = pointerY;
        if (BottomBorder != null && MinPositionPoint != null && Y(BottomBorder) + step < Y(MinPositionPoint))
        {
            step = Y(MinPositionPoint) - Y(BottomBorder);
        }

        if (TopBorder != null && MaxPositionPoint != null && Y(TopBorder) + step > Y(MaxPositionPoint))
        {
            return;
        }

        MoveBy(step);
        _moved = true;
        Moved();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _dragStarted = false;
        _blockMove = _clock.Time + Delay;
    }

    public void Update()
    {
        if (!_moved || _dragStarted || _clock.Time < _blockMove || Stop)
        {
            return;
        }

        var step = _clock.DeltaTime * Speed * ScreenHeight();
        if (TopBorder != null && MaxPositionPoint != null && Y(TopBorder) + step >= Y(MaxPositionPoint))
        {
            _moved = false;
            return;
        }

        MoveBy(step);
        Moved();
    }

    protected override void Awake()
    {
        _canvas = GameObject.Scene?.GetComponent<Canvas>();
        SpringView?.Redraw();
    }

    private void Moved()
    {
        SpringView?.Redraw();
        _onMove?.Invoke();
    }

    private void MoveBy(float step) => RectTransform.AnchoredPosition += new Vector2(0f, step);

    /// <summary>The screen's height in the slot's units.</summary>
    private float ScreenHeight()
    {
        var pixels = _canvas?.ScreenSize.Y ?? 0f;
        var scale = RectTransform.Parent?.LossyScale.Y ?? 1f;
        return scale > 0f ? pixels / scale : pixels;
    }

    private float PointerY(Vector2 world) => RectTransform.Parent?.InverseTransformPoint(world).Y ?? world.Y;

    private float Y(RectTransform point) => PointerY(point.WorldPosition);
}
