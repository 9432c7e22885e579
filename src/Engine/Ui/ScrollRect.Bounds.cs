/*
 * Measures the viewport and the content in the viewport's local space and derives from that the
 * scroll position, the correction at the edges and the change report. UpdateBounds fills the two
 * cached rectangles, and CalculateOffset reads them without refreshing, so a caller must update
 * them after anything has moved. Corrections come out in view space, while AnchoredPosition is in
 * the units of the content's parent; ViewToParent and ParentToView convert between them.
 * RememberState and NotifyIfChanged compare snapshots to decide when to publish.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

public sealed partial class ScrollRect
{
    /// <summary>
    /// Slack in view units, so that rounding in the matrix transforms does not count as an
    /// overshoot or as hidden content.
    /// </summary>
    private const float Epsilon = 0.001f;

    // Both in the viewport's local space; the content bounds grow to the viewport's size where the content is smaller.
    private RectF _viewBounds;
    private RectF _contentBounds;
    /// <summary>
    /// The position and bounds last remembered; NotifyIfChanged compares against them.
    /// </summary>
    private Vector2 _lastPosition;
    private RectF _lastViewBounds;
    private RectF _lastContentBounds;

    private void UpdateBounds()
    {
        var view = ViewRect;
        _viewBounds = view.Rect;
        if (_content == null)
        {
            _contentBounds = default;
            return;
        }

        Span<Vector2> corners = stackalloc Vector2[4];
        _content.GetWorldCorners(corners);
        var toView = view.WorldToLocalMatrix;
        // Starting from inverted extremes lets the first corner set both. Taking the min and max
        // of the corners gives an axis-aligned box in view space whatever the content's scale.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 4; i++)
        {
            var local = Vector2.Transform(corners[i], toView);
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }

        // A content smaller than the view is treated as view-sized around its pivot, so a top-pivoted list rests at
        // the top and a left-pivoted one at the left.
        var excess = _viewBounds.Size - (max - min);
        var pivot = _content.Pivot;
        if (excess.X > 0f)
        {
            // Example on the y axis: with a view of 0 to 100, content of 60 to 100 and pivot 1,
            // the excess is 60, so the bounds become 0 to 100 and no correction is due.
            min.X -= excess.X * pivot.X;
            max.X = min.X + _viewBounds.Width;
        }

        if (excess.Y > 0f)
        {
            min.Y -= excess.Y * pivot.Y;
            max.Y = min.Y + _viewBounds.Height;
        }

        _contentBounds = RectF.FromMinMax(min, max);
    }

    /// <summary>The move, in view space, that brings the content back in bounds after it moved by <paramref name="viewDelta"/>.</summary>
    private Vector2 CalculateOffset(Vector2 viewDelta)
    {
        var offset = Vector2.Zero;
        if (MovementType == ScrollRectMovementType.Unrestricted)
        {
            return offset;
        }

        // Tests a move before it is made: the cached bounds are shifted here while the content
        // stays put.
        var min = _contentBounds.Min + viewDelta;
        var max = _contentBounds.Max + viewDelta;
        if (Horizontal)
        {
            offset.X = AxisOffset(_viewBounds.XMin - min.X, _viewBounds.XMax - max.X);
        }

        if (Vertical)
        {
            offset.Y = AxisOffset(_viewBounds.YMin - min.Y, _viewBounds.YMax - max.Y);
        }

        return offset;
    }

    /// <summary>
    /// A negative minOffset is a gap at the low edge, a positive maxOffset one at the high edge.
    /// With a view of 0 to 100, content of 10 to 210 gives -10 and content of -120 to 80 gives 20.
    /// Content is at least view-sized here, so both gaps cannot be open at once beyond rounding.
    /// </summary>
    private static float AxisOffset(float minOffset, float maxOffset)
    {
        if (minOffset < -Epsilon)
        {
            return minOffset;
        }

        return maxOffset > Epsilon ? maxOffset : 0f;
    }

    private float GetNormalizedPosition(int axis)
    {
        if (_content == null)
        {
            return 0f;
        }

        UpdateBounds();
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        // Nothing is hidden to divide by, so the result only tells whether the content lies below
        // the view's low edge.
        if (hidden <= Epsilon)
        {
            return viewMin > contentMin + Epsilon ? 1f : 0f;
        }

        // With a view of 0 to 100 and content of -50 to 150, 100 is hidden and the result is 0.5.
        // It is not clamped: an elastic overshoot reads below 0 or above 1.
        return (viewMin - contentMin) / hidden;
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (_content == null || !float.IsFinite(value))
        {
            return;
        }

        UpdateBounds();
        var contentMin = axis == 0 ? _contentBounds.XMin : _contentBounds.YMin;
        var viewMin = axis == 0 ? _viewBounds.XMin : _viewBounds.YMin;
        var hidden = axis == 0 ? _contentBounds.Width - _viewBounds.Width : _contentBounds.Height - _viewBounds.Height;
        if (hidden <= Epsilon)
        {
            return;
        }

        // The wanted low edge minus the present one. With 100 hidden, the view at 0 and the
        // content at -50, a value of 1 gives -50, which puts the content at -100.
        var shift = viewMin - value * hidden - contentMin;
        var viewDelta = axis == 0 ? new Vector2(shift, 0f) : new Vector2(0f, shift);
        _content.AnchoredPosition += ViewToParent(viewDelta);
        UpdateBounds();
    }

    /// <summary>
    /// TransformNormal leaves out translation, as these are displacements and not points. Without a
    /// parent, world units serve as the parent's.
    /// </summary>
    private Vector2 ViewToParent(Vector2 viewVector)
    {
        var world = Vector2.TransformNormal(viewVector, ViewRect.LocalToWorldMatrix);
        var parent = _content?.Parent;
        return parent == null ? world : Vector2.TransformNormal(world, parent.WorldToLocalMatrix);
    }

    private Vector2 ParentToView(Vector2 parentVector)
    {
        var parent = _content?.Parent;
        var world = parent == null ? parentVector : Vector2.TransformNormal(parentVector, parent.LocalToWorldMatrix);
        return Vector2.TransformNormal(world, ViewRect.WorldToLocalMatrix);
    }

    /// <summary>
    /// Also run when Content is set and on enable, so those starting values are not reported as a
    /// change.
    /// </summary>
    private void RememberState()
    {
        if (_content == null || GameObject == null)
        {
            return;
        }

        UpdateBounds();
        _lastPosition = _content.AnchoredPosition;
        _lastViewBounds = _viewBounds;
        _lastContentBounds = _contentBounds;
    }

    private void NotifyIfChanged()
    {
        if (_content!.AnchoredPosition == _lastPosition && _viewBounds == _lastViewBounds && _contentBounds == _lastContentBounds)
        {
            return;
        }

        // The snapshot is taken before publishing, so a subscriber that moves the content causes
        // another report on the next update instead of having its move absorbed.
        RememberState();
        _valueChanged.OnNext(NormalizedPosition);
    }
}
