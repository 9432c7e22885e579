/*
 * Logs the start and end of a drag and folds a run of drag events into one entry, while position
 * and summed delta are updated on every event.
 */
using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Tests.Input;

/// <summary>Records a drag; with <see cref="FollowPointer"/> it moves its object along, as a dragged piece does.</summary>
public sealed class DragRecorder : RecorderBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool FollowPointer { get; set; }

    public Vector2 DeltaSum { get; private set; }

    public Vector2 LastPosition { get; private set; }

    public void OnBeginDrag(PointerEventData eventData) => Record("begin");

    public void OnDrag(PointerEventData eventData)
    {
        DeltaSum += eventData.Delta;
        LastPosition = eventData.Position;
        if (FollowPointer)
        {
            RectTransform.AnchoredPosition += eventData.WorldDelta;
        }

        // Only the last entry is compared, so a drag entry is written again once some other entry
        // has come between.
        if (Log.Entries.Count == 0 || Log.Entries[^1] != $"{Name}:drag")
        {
            Record("drag");
        }
    }

    public void OnEndDrag(PointerEventData eventData) => Record("end");
}
