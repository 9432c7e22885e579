/*
 * Turns the pointer state and the frame's top-most hit into hover, press, drag, click, drop and
 * scroll events. Process runs UpdateHover first, then Press, Move and Release as the button
 * demands, then Scroll. Press chooses the receivers and keeps them in the press fields; Move and
 * Release work from those fields until ClearPress resets them. The events share one _eventData, so
 * FillEventData must rewrite it before a dispatch.
 */
using System.Numerics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Input;

public sealed partial class EventSystem
{
    // The hovered object first, then its ancestors up to the root.
    private List<GameObject> _hoverChain = [];
    /// <summary>
    /// Scratch list for UpdateHover, swapped with _hoverChain so a hover change allocates no new
    /// list; it is empty between updates.
    /// </summary>
    private List<GameObject> _nextHoverChain = [];
    private bool _pressActive;
    /// <summary>
    /// The raw hit of the press, kept because Release looks for the pointer-up handler from here.
    /// </summary>
    private GameObject? _pressHit;
    private GameObject? _pressTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragTarget;
    private bool _dragging;
    private Vector2 _pressPosition;
    private Vector2 _pressWorldPosition;
    private Vector2 _lastDragPosition;

    private void FillEventData(GameObject? hit)
    {
        _eventData.Position = Pointer.Position;
        _eventData.WorldPosition = Pointer.WorldPosition;
        _eventData.Delta = Pointer.Delta;
        _eventData.ScrollDelta = Pointer.Scroll;
        _eventData.PointerCurrentRaycast = hit;
        _eventData.PressPosition = _pressPosition;
        _eventData.PressWorldPosition = _pressWorldPosition;
        _eventData.PointerPress = _pressTarget;
        _eventData.PointerDrag = _dragTarget;
        _eventData.Dragging = _dragging;
        // Release sets this to 1 after filling, so only click events carry a count.
        _eventData.ClickCount = 0;
    }

    private void UpdateHover(GameObject? hit)
    {
        // The chain starts with the hit itself, so comparing the first entry is enough; an empty
        // chain stands for no hit.
        if (_hoverChain.Count > 0 ? _hoverChain[0] == hit : hit == null)
        {
            return;
        }

        _nextHoverChain.Clear();
        for (var current = hit; current != null; current = current.Parent)
        {
            _nextHoverChain.Add(current);
        }

        FillEventData(hit);
        for (var i = 0; i < _hoverChain.Count; i++)
        {
            // Ancestors shared by both chains hear nothing: moving from one button to its sibling
            // in a panel exits the first and enters the second, while the panel stays hovered.
            if (!_nextHoverChain.Contains(_hoverChain[i]))
            {
                ExecutePointer<IPointerExitHandler>(_hoverChain[i], static (h, e) => h.OnPointerExit(e), "OnPointerExit");
            }
        }

        for (var i = _nextHoverChain.Count - 1; i >= 0; i--)
        {
            if (!_hoverChain.Contains(_nextHoverChain[i]))
            {
                ExecutePointer<IPointerEnterHandler>(_nextHoverChain[i], static (h, e) => h.OnPointerEnter(e), "OnPointerEnter");
            }
        }

        (_hoverChain, _nextHoverChain) = (_nextHoverChain, _hoverChain);
        _nextHoverChain.Clear();
    }

    private void Press(GameObject? hit)
    {
        ClearPress();
        _pressActive = true;
        _pressHit = hit;
        _pressPosition = Pointer.Position;
        _pressWorldPosition = Pointer.WorldPosition;
        _lastDragPosition = Pointer.Position;
        // The down and click receivers are searched separately and may be different objects, such
        // as a child that handles down inside a parent that handles click.
        _pressTarget = FindHandlerObject<IPointerDownHandler>(hit);
        _clickTarget = FindHandlerObject<IPointerClickHandler>(hit);
        _dragTarget = FindDragTarget(hit);

        // A hit without a select handler yields null here, which clears the selection.
        SetSelectedObject(FindHandlerObject<ISelectHandler>(hit));
        FillEventData(hit);
        ExecutePointer<IPointerDownHandler>(_pressTarget, static (h, e) => h.OnPointerDown(e), "OnPointerDown");
        FillEventData(hit);
        ExecutePointer<IInitializePotentialDragHandler>(
            _dragTarget, static (h, e) => h.OnInitializePotentialDrag(e), "OnInitializePotentialDrag");
    }

    private void Move(GameObject? hit)
    {
        var position = Pointer.Position;
        // Squared lengths avoid a square root. The limit is exclusive: with a threshold of 10, a
        // move of (6, 8) gives 100 and starts nothing, while (6, 9) gives 117 and begins the drag.
        if (!_dragging && _dragTarget != null
            && Vector2.DistanceSquared(position, _pressPosition) > _dragThreshold * _dragThreshold)
        {
            _dragging = true;
            FillEventData(hit);
            ExecutePointer<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e), "OnBeginDrag");
        }

        // The frame that begins a drag passes this check too, so OnDrag follows OnBeginDrag at
        // once; a press at x 100 now at x 112 sends a first delta of 12.
        if (!_dragging || position == _lastDragPosition)
        {
            return;
        }

        FillEventData(hit);

        // Measured from the previous drag step (from the press on the first one), so the deltas of a drag add up to
        // the whole way the pointer went and a dragged piece stays under the finger.
        _eventData.Delta = position - _lastDragPosition;
        _lastDragPosition = position;
        ExecutePointer<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e), "OnDrag");
    }

    private void Release(GameObject? hit)
    {
        // A scene change clears the press, so the release that follows it must send nothing.
        if (!_pressActive)
        {
            return;
        }

        // Searched from the pressed object, so it hears the release even when the pointer has
        // moved off it.
        var upTarget = FindHandlerObject<IPointerUpHandler>(_pressHit);
        FillEventData(hit);
        ExecutePointer<IPointerUpHandler>(upTarget, static (h, e) => h.OnPointerUp(e), "OnPointerUp");

        // The handler objects are compared, not the hits: pressing a button's label and releasing
        // on its icon still clicks the button.
        if (!_dragging && _clickTarget != null && FindHandlerObject<IPointerClickHandler>(hit) == _clickTarget)
        {
            FillEventData(hit);
            _eventData.ClickCount = 1;
            Pointer.ReleaseConsumed = true;
            ExecutePointer<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e), "OnPointerClick");
        }

        // A dragged object that was destroyed or hidden meanwhile has nothing left to drop.
        if (_dragging && _dragTarget is { ActiveInHierarchy: true })
        {
            FillEventData(hit);
            ExecutePointer<IDropHandler>(FindHandlerObject<IDropHandler>(hit), static (h, e) => h.OnDrop(e), "OnDrop");
            FillEventData(hit);
            ExecutePointer<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e), "OnEndDrag");
        }

        // Cleared last, because FillEventData copies the targets and the drag flag into the events
        // above.
        ClearPress();
    }

    private void Scroll(GameObject? hit)
    {
        FillEventData(hit);
        ExecutePointer<IScrollHandler>(FindHandlerObject<IScrollHandler>(hit), static (h, e) => h.OnScroll(e), "OnScroll");
    }

    /// <summary>
    /// Either drag interface is enough to claim the drag, and the nearest claimant hides those
    /// further up.
    /// </summary>
    private static GameObject? FindDragTarget(GameObject? hit)
    {
        for (var current = hit; current != null; current = current.Parent)
        {
            if (HasHandler<IDragHandler>(current) || HasHandler<IBeginDragHandler>(current))
            {
                return current;
            }
        }

        return null;
    }

    /// <summary>
    /// The positions are left as they are; the next Press overwrites them.
    /// </summary>
    private void ClearPress()
    {
        _pressActive = false;
        _pressHit = null;
        _pressTarget = null;
        _clickTarget = null;
        _dragTarget = null;
        _dragging = false;
    }
}
