/*
 * Moves the content by dragging and, between drags, by inertia and the elastic return. OnBeginDrag
 * records the starting points, OnDrag places the content from them, and Update measures the
 * velocity meanwhile; once OnEndDrag clears the flag, Update hands that velocity to MoveFreely.
 * Positions and velocity are in the units of the content's parent, and edge corrections are
 * converted from view space.
 */
using System.Numerics;
using Pellorium.Engine.Input;

namespace Pellorium.Engine.Ui;

public sealed partial class ScrollRect
{
    private bool _dragging;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    /// <summary>
    /// The content's position at the end of the last update, from which the drag velocity is
    /// measured.
    /// </summary>
    private Vector2 _previousPosition;

    /// <summary>
    /// Ends a coast, but not an elastic return, which MoveFreely continues until the drag begins.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive)
        {
            return;
        }

        UpdateBounds();

        // From the press, not from where the threshold was crossed, so the content stays under the finger.
        _pointerStartLocal = ViewRect.InverseTransformPoint(eventData.PressWorldPosition);
        _contentStartPosition = _content!.AnchoredPosition;
        // Keeps movement from before the drag out of the first velocity measurement.
        _previousPosition = _contentStartPosition;
        _dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActive)
        {
            return;
        }

        UpdateBounds();
        var pointerDelta = ViewRect.InverseTransformPoint(eventData.WorldPosition) - _pointerStartLocal;
        // Built from the start position and the total pointer travel, so edge corrections do not
        // add up from event to event.
        var position = _contentStartPosition + ViewToParent(pointerDelta);
        // The bounds describe the content where it is now, so the offset is asked for the move
        // from there.
        var offset = CalculateOffset(ParentToView(position - _content!.AnchoredPosition));
        // Pulled 50 past the edge of a 100-wide view, RubberDelta gives about 21.6, so the
        // correction shrinks from 50 to 28.4. Clamped applies the full correction.
        if (MovementType == ScrollRectMovementType.Elastic)
        {
            // Pulled past an edge, the content shows only part of the overshoot.
            offset.X -= ScrollRectMath.RubberDelta(offset.X, _viewBounds.Width);
            offset.Y -= ScrollRectMath.RubberDelta(offset.Y, _viewBounds.Height);
        }

        SetContentAnchoredPosition(position + ViewToParent(offset));
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    /// <summary>Advances inertia and the elastic return, measures the drag velocity, and reports changes.</summary>
    public void Update()
    {
        if (!IsActive)
        {
            return;
        }

        var deltaTime = DeltaTime?.Invoke() ?? DefaultDeltaTime;
        // Written as a negation so that NaN fails too. This also keeps the division by deltaTime
        // below away from zero.
        if (!(deltaTime > 0f) || !float.IsFinite(deltaTime))
        {
            NotifyIfChanged();
            return;
        }

        UpdateBounds();
        if (!_dragging)
        {
            MoveFreely(deltaTime);
        }
        else if (Inertia)
        {
            var measured = (_content!.AnchoredPosition - _previousPosition) / deltaTime;
            // Smooths out jitter: at 1/60 s the new sample weighs about 0.17, and from 0.1 s on it
            // replaces the old velocity.
            _velocity = Vector2.Lerp(_velocity, measured, MathF.Min(1f, deltaTime * 10f));
        }

        // Must follow the move, so that the next measurement spans one update.
        _previousPosition = _content!.AnchoredPosition;
        NotifyIfChanged();
    }

    private void MoveFreely(float deltaTime)
    {
        var offset = ViewToParent(CalculateOffset(Vector2.Zero));
        if (offset == Vector2.Zero && _velocity == Vector2.Zero)
        {
            return;
        }

        var current = _content!.AnchoredPosition;
        var position = current;
        for (var axis = 0; axis < 2; axis++)
        {
            var p = axis == 0 ? position.X : position.Y;
            var v = axis == 0 ? _velocity.X : _velocity.Y;
            var o = axis == 0 ? offset.X : offset.Y;
            if (MovementType == ScrollRectMovementType.Elastic && o != 0f)
            {
                // The target p + o is the position at the edge. This branch comes before inertia,
                // so content springs back even with Inertia off.
                p = ScrollRectMath.SmoothDamp(p, p + o, ref v, Elasticity, deltaTime);
            }
            else if (Inertia)
            {
                // The power makes the decay independent of frame rate: at 0.135, two half-second
                // steps of about 0.367 each also leave 0.135.
                v *= MathF.Pow(Math.Clamp(DecelerationRate, 0f, 1f), deltaTime);
                p += v * deltaTime;
            }
            else
            {
                v = 0f;
            }

            // Below a pixel per second the motion is invisible; ending it lets the view come to rest.
            v = MathF.Abs(v) < 1f ? 0f : v;
            position = axis == 0 ? new Vector2(p, position.Y) : new Vector2(position.X, p);
            _velocity = axis == 0 ? new Vector2(v, _velocity.Y) : new Vector2(_velocity.X, v);
        }

        if (MovementType == ScrollRectMovementType.Clamped)
        {
            // Nothing has been applied yet, so the bounds still belong to current and the step is
            // measured from it.
            var clamp = ViewToParent(CalculateOffset(ParentToView(position - current)));
            position += clamp;

            // Running into an edge ends the motion along that axis.
            _velocity = new Vector2(clamp.X != 0f ? 0f : _velocity.X, clamp.Y != 0f ? 0f : _velocity.Y);
        }

        SetContentAnchoredPosition(position);
    }
}
