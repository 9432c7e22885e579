using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A freely dragged view: its pivot follows the pointer, kept inside its parent's rectangle (both measured
/// in the parent's own units, so the view stays under the pointer at any window size). With a canvas group on its
/// object it lets the pointer through while dragged, so its release is dropped on the target beneath it.</summary>
internal sealed class DraggableView : Component, IDraggableView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private RectF _parentRect;

    public bool IsDraggable { get; set; } = true;

    public bool IsDragged { get; private set; }

    public void OnBeginDrag(PointerEventData eventData)
    {
        IsDragged = true;
        SetBlocking(false);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!IsDraggable || RectTransform.Parent is not { } parent)
        {
            return;
        }

        var pointer = parent.InverseTransformPoint(eventData.WorldPosition);
        var target = new Vector2(
            Math.Clamp(pointer.X, _parentRect.XMin, _parentRect.XMax),
            Math.Clamp(pointer.Y, _parentRect.YMin, _parentRect.YMax));
        RectTransform.AnchoredPosition += target - RectTransform.LocalPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        IsDragged = false;
        SetBlocking(true);
    }

    protected override void Awake() => _parentRect = RectTransform.Parent?.Rect ?? default;

    private void SetBlocking(bool blocks)
    {
        if (GetComponent<CanvasGroup>() is { } group)
        {
            group.BlocksRaycasts = blocks;
        }
    }
}
