/*
 * Lays out a row or column one axis at a time, axis 0 being width and axis 1 height. CalcAlongAxis
 * reduces the children's sizes to minimum, preferred and flexible totals for the group and hands
 * them to SetLayoutInputForAxis. SetChildrenAlongAxis reads those totals back to divide the
 * group's actual size, so it has to run after the calculation for the same axis. Both take each
 * child's numbers from GetChildSizes, which keeps measuring and placing in agreement.
 */
namespace Pellorium.Engine.Ui;

/// <summary>
/// Arranges children in one row or column with <see cref="Spacing"/> between them. With child control on an axis
/// the group sets the children's sizes from their layout values: minimum sizes first, growing towards preferred
/// sizes, and any space left over shared by flexible sizes (force-expand gives every child a flexible size of at
/// least 1). Without it the children keep their sizes and are only moved.
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _childControlWidth = true;
    private bool _childControlHeight = true;
    private bool _childForceExpandWidth = true;
    private bool _childForceExpandHeight = true;
    private bool _reverseArrangement;

    public float Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    public bool ChildControlWidth
    {
        get => _childControlWidth;
        set => Set(ref _childControlWidth, value);
    }

    public bool ChildControlHeight
    {
        get => _childControlHeight;
        set => Set(ref _childControlHeight, value);
    }

    public bool ChildForceExpandWidth
    {
        get => _childForceExpandWidth;
        set => Set(ref _childForceExpandWidth, value);
    }

    public bool ChildForceExpandHeight
    {
        get => _childForceExpandHeight;
        set => Set(ref _childForceExpandHeight, value);
    }

    /// <summary>Places the last child first.</summary>
    public bool ReverseArrangement
    {
        get => _reverseArrangement;
        set => Set(ref _reverseArrangement, value);
    }

    protected void CalcAlongAxis(int axis, bool isVertical)
    {
        var combinedPadding = axis == 0 ? Padding.Horizontal : Padding.Vertical;
        var controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        var forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        // Starting from the padding makes a group without children report just its padding.
        var totalMin = combinedPadding;
        var totalPreferred = combinedPadding;
        var totalFlexible = 0f;
        // True when the axis crosses the stacking direction: a column (isVertical) gives true for
        // width and false for height, a row the reverse. Across, the largest child decides; along,
        // the children add up.
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        for (var i = 0; i < children.Count; i++)
        {
            GetChildSizes(children[i], axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            if (alongOtherAxis)
            {
                totalMin = MathF.Max(min + combinedPadding, totalMin);
                totalPreferred = MathF.Max(preferred + combinedPadding, totalPreferred);
                totalFlexible = MathF.Max(flexible, totalFlexible);
            }
            else
            {
                totalMin += min + _spacing;
                totalPreferred += preferred + _spacing;
                totalFlexible += flexible;
            }
        }

        // The loop added one spacing per child, but n children have n - 1 gaps: sizes 50 and 30
        // with spacing 10 sum to 100, then drop to 90. The count check keeps an empty group from
        // falling below its padding.
        if (!alongOtherAxis && children.Count > 0)
        {
            totalMin -= _spacing;
            totalPreferred -= _spacing;
        }

        // A child may prefer less than its minimum; raising the total here keeps the interpolation
        // range in SetChildrenAlongAxis from turning negative.
        totalPreferred = MathF.Max(totalMin, totalPreferred);
        SetLayoutInputForAxis(totalMin, totalPreferred, totalFlexible, axis);
    }

    protected void SetChildrenAlongAxis(int axis, bool isVertical)
    {
        var size = axis == 0 ? RectTransform.Rect.Width : RectTransform.Rect.Height;
        var controlSize = axis == 0 ? _childControlWidth : _childControlHeight;
        var forceExpand = axis == 0 ? _childForceExpandWidth : _childForceExpandHeight;
        var alignment = GetAlignmentOnAxis(axis);
        var alongOtherAxis = isVertical ^ (axis == 1);
        var children = RectChildren;
        var count = children.Count;
        if (alongOtherAxis)
        {
            var innerSize = size - (axis == 0 ? Padding.Horizontal : Padding.Vertical);
            for (var i = 0; i < count; i++)
            {
                var child = children[i];
                GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
                // With 100 inside the padding, a child of minimum 20 and preferred 50 gets 50, or
                // 100 if flexible. A minimum above the inner size wins and the child overflows.
                // The inner Max keeps the upper bound from dropping below min, which would make
                // Math.Clamp throw.
                var required = Math.Clamp(innerSize, min, MathF.Max(min, flexible > 0f ? size : preferred));
                var start = GetStartOffset(axis, required);
                if (controlSize)
                {
                    SetChildAlongAxis(child, axis, start, required);
                }
                else
                {
                    SetChildAlongAxis(child, axis, start + (required - SizeOf(child, axis)) * alignment);
                }
            }

            return;
        }

        var position = axis == 0 ? Padding.Left : Padding.Top;
        var flexibleMultiplier = 0f;
        // Space beyond the preferred total either shifts the whole block by the alignment, when
        // nothing is flexible, or is shared by weight: a surplus of 60 over weights 1 and 2 gives
        // a multiplier of 20, so 20 and 40.
        var surplus = size - GetTotalPreferredSize(axis);
        if (surplus > 0f)
        {
            if (GetTotalFlexibleSize(axis) == 0f)
            {
                position = GetStartOffset(axis, GetTotalPreferredSize(axis) - (axis == 0 ? Padding.Horizontal : Padding.Vertical));
            }
            else
            {
                flexibleMultiplier = surplus / GetTotalFlexibleSize(axis);
            }
        }

        var lerp = 0f;
        var totalMin = GetTotalMinSize(axis);
        var totalPreferred = GetTotalPreferredSize(axis);
        // Equal totals would divide by zero. Otherwise a minimum of 100, a preferred 200 and a
        // size of 150 give 0.5, putting each child halfway between its two sizes. Below the
        // minimum total the clamp holds 0, so children keep their minimums and run past the group.
        if (totalMin != totalPreferred)
        {
            lerp = Math.Clamp((size - totalMin) / (totalPreferred - totalMin), 0f, 1f);
        }

        for (var k = 0; k < count; k++)
        {
            var child = children[_reverseArrangement ? count - 1 - k : k];
            GetChildSizes(child, axis, controlSize, forceExpand, out var min, out var preferred, out var flexible);
            var childSize = min + (preferred - min) * lerp + flexible * flexibleMultiplier;
            if (controlSize)
            {
                SetChildAlongAxis(child, axis, position, childSize);
            }
            else
            {
                // The child keeps its size and is aligned inside its slot: a child of 40 in a slot
                // of 100 at alignment 0.5 moves by 30.
                SetChildAlongAxis(child, axis, position + (childSize - SizeOf(child, axis)) * alignment);
            }

            // Advances by the slot, not the child's own size, so an uncontrolled child still takes
            // up its expanded share.
            position += childSize + _spacing;
        }
    }

    private static void GetChildSizes(RectTransform child, int axis, bool controlSize, bool forceExpand,
        out float min, out float preferred, out float flexible)
    {
        var ax = (Axis)axis;
        if (controlSize)
        {
            min = LayoutUtility.GetMinSize(child, ax);
            preferred = LayoutUtility.GetPreferredSize(child, ax);
            flexible = LayoutUtility.GetFlexibleSize(child, ax);
        }
        else
        {
            // Equal minimum and preferred sizes cancel the interpolation, leaving the current size
            // as the base of the slot.
            min = SizeOf(child, axis);
            preferred = min;
            flexible = 0f;
        }

        // Applied after both branches, so force-expand also widens the slots of children whose
        // size is not controlled.
        if (forceExpand)
        {
            flexible = MathF.Max(flexible, 1f);
        }
    }
}
