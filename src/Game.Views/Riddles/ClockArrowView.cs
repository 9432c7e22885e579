using System.Numerics;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One clock hand: while dragged it points at the pointer, measured round the dial's centre from its 12 o'clock mark,
/// and reads as the hour it points at; on release it reports and settles on that hour's place. Its picture points at
/// 12 o'clock at rotation 0.
/// </summary>
internal sealed class ClockArrowView : Component, IClockArrowView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SnapSeconds = 0.2f;

    private readonly TweenManager _tweens;
    private Action? _onChange;
    private bool _dragStarted;
    private bool _locked;
    private Tween? _snap;

    public ClockArrowView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public int Index { get; set; }

    /// <summary>A point straight above the dial's centre, marking 12 o'clock.</summary>
    public RectTransform? TopPoint { get; set; }

    /// <summary>The dial's centre; the hand's own pivot when none is set.</summary>
    public RectTransform? CenterPoint { get; set; }

    public int CurrentSegment { get; private set; } = -1;

    public void SetOnChange(Action onChange) => _onChange = onChange;

    public void ShowSegment(int hour)
    {
        _snap?.Kill();
        GameObject.RectTransform.LocalRotation = DialReading.ClockAngle(hour);
        CurrentSegment = DialReading.ClockHour(GameObject.RectTransform.LocalRotation);
    }

    public void Lock()
    {
        _locked = true;
        _dragStarted = false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!_locked)
        {
            _snap?.Kill();
            _dragStarted = true;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragStarted)
        {
            return;
        }

        var centre = (CenterPoint ?? GameObject.RectTransform).WorldPosition;
        var top = TopPoint?.WorldPosition ?? centre + Vector2.UnitY;
        var angle = DialGeometry.UnsignedAngle(top - centre, eventData.WorldPosition - centre);
        var hand = eventData.WorldPosition.X > centre.X ? -angle : angle;
        GameObject.RectTransform.LocalRotation = hand;
        CurrentSegment = DialReading.ClockHour(hand);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragStarted)
        {
            return;
        }

        _dragStarted = false;
        _onChange?.Invoke();
        if (!_locked && CurrentSegment > 0 && GameObject.ActiveInHierarchy)
        {
            _snap = _tweens.DoRotate(GameObject.RectTransform, DialReading.ClockAngle(CurrentSegment), SnapSeconds, shortestPath: true);
        }
    }
}
