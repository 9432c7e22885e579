using System.Drawing;
using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// A puzzle piece: it follows the pointer exactly while dragged (the grabbed point stays under the pointer at any
/// window size) and draws above the other cells; once it is home or disabled it stays put.
/// </summary>
internal sealed class DragPuzzleElement : Component, IDragPuzzleElement, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float AttachSeconds = 0.5f;

    private readonly TweenManager _tweens;
    private Action? _onDragEnd;
    private bool _dragStarted;
    private bool _disabled;
    private Vector2 _grabOffset;

    public DragPuzzleElement(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public int Index { get; set; }

    /// <summary>Brought to the front while the piece is dragged; when unset, the piece's cell, or the piece itself
    /// when it lies in no cell.</summary>
    public GameObject? Root { get; set; }

    public bool IsDraggable
    {
        get => !_disabled;
        set => _disabled = !value;
    }

    public bool IsDragged => _dragStarted;

    public RectangleF LayoutBounds => LayoutSpace.Bounds(RectTransform);

    public void Disable() => _disabled = true;

    public void SetOnDragEnd(Action onDragEnd) => _onDragEnd = onDragEnd;

    /// <summary>Moves the piece onto its parent's pivot, at once or tweened; a new move replaces one under way.</summary>
    public void MoveHome(bool animated)
    {
        _tweens.KillAll(GameObject);
        if (animated)
        {
            _tweens.DoLocalMove(RectTransform, Vector2.Zero, AttachSeconds);
        }
        else
        {
            RectTransform.AnchoredPosition -= RectTransform.LocalPosition;
        }
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragStarted = true;
        if (_disabled || RectTransform.Parent is not { } parent)
        {
            return;
        }

        // Measured from the press, so the piece catches up the way the pointer went before the drag began.
        _grabOffset = RectTransform.LocalPosition - parent.InverseTransformPoint(eventData.PressWorldPosition);
        // A piece in its cell draws above the other cells with its cell; a free piece (the bag's) above the others.
        (Root ?? (parent.GameObject.GetComponent<DragPuzzleCell>() != null ? parent.GameObject : GameObject)).SetAsLastSibling();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragStarted || _disabled || RectTransform.Parent is not { } parent)
        {
            return;
        }

        var target = parent.InverseTransformPoint(eventData.WorldPosition) + _grabOffset;
        RectTransform.AnchoredPosition += target - RectTransform.LocalPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        _dragStarted = false;
        _onDragEnd?.Invoke();
    }
}
