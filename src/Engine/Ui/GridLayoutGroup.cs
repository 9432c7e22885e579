/*
 * Lays children out in a grid of equal cells and reports the size that grid asks for. The two
 * CalculateLayoutInput methods turn the child count and the constraint into columns and rows, then
 * into widths and heights. Both SetLayout methods run the same SetCells, which works out the grid
 * from the current rectangle and places each child on both axes. The height calculation reads the
 * rectangle's width when no count is fixed, so the width must be settled before it runs.
 */
using System.Numerics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Places children in cells of <see cref="CellSize"/> with <see cref="Spacing"/>, filling rows first
/// (<see cref="StartAxis"/> horizontal) or columns first, from <see cref="StartCorner"/>. The block of used cells
/// is aligned in the padded rectangle by the child alignment. A constraint count below 1 counts as 1.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private GridCorner _startCorner;
    private Axis _startAxis;
    private GridConstraint _constraint;
    private int _constraintCount = 2;

    public Vector2 CellSize
    {
        get => _cellSize;
        set => Set(ref _cellSize, value);
    }

    public Vector2 Spacing
    {
        get => _spacing;
        set => Set(ref _spacing, value);
    }

    public GridCorner StartCorner
    {
        get => _startCorner;
        set => Set(ref _startCorner, value);
    }

    public Axis StartAxis
    {
        get => _startAxis;
        set => Set(ref _startAxis, value);
    }

    public GridConstraint Constraint
    {
        get => _constraint;
        set => Set(ref _constraint, value);
    }

    public int ConstraintCount
    {
        get => _constraintCount;
        set => Set(ref _constraintCount, value);
    }

    /// <summary>
    /// The property keeps the raw value, while the layout reads this floor so that no division or
    /// modulo meets zero.
    /// </summary>
    private int Count => Math.Max(1, _constraintCount);

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var children = RectChildren.Count;
        int minColumns;
        int preferredColumns;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                minColumns = preferredColumns = Count;
                break;
            case GridConstraint.FixedRowCount:
                minColumns = preferredColumns = CeilDiv(children, Count);
                break;
            default:
                minColumns = 1;
                // Without a fixed count the preferred shape is near a square: 10 children give a
                // root of 3.16, hence 4 columns.
                preferredColumns = (int)MathF.Ceiling(MathF.Sqrt(children));
                break;
        }

        // Each column brings one spacing and the last is taken back: 3 columns of 100 with spacing
        // 10 need 110 * 3 - 10 = 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (_cellSize.X + _spacing.X) * minColumns - _spacing.X,
            Padding.Horizontal + (_cellSize.X + _spacing.X) * preferredColumns - _spacing.X,
            -1f, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var children = RectChildren.Count;
        // A fixed row count reserves all its rows even when there are fewer children; the flexible
        // case wraps by the current width.
        var rows = _constraint switch
        {
            GridConstraint.FixedColumnCount => CeilDiv(children, Count),
            GridConstraint.FixedRowCount => Count,
            _ => CeilDiv(children, CellsThatFit(RectTransform.Rect.Width, Padding.Horizontal, _cellSize.X, _spacing.X)),
        };
        var space = Padding.Vertical + (_cellSize.Y + _spacing.Y) * rows - _spacing.Y;
        SetLayoutInputForAxis(space, space, -1f, 1);
    }

    public override void SetLayoutHorizontal() => SetCells();

    public override void SetLayoutVertical() => SetCells();

    private void SetCells()
    {
        var children = RectChildren;
        var count = children.Count;
        // Math.Clamp below throws when its maximum is under its minimum of 1, so an empty grid
        // must leave here.
        if (count == 0)
        {
            return;
        }

        var rect = RectTransform.Rect;
        int cellsX;
        int cellsY;
        switch (_constraint)
        {
            case GridConstraint.FixedColumnCount:
                cellsX = Count;
                cellsY = CeilDiv(count, cellsX);
                break;
            case GridConstraint.FixedRowCount:
                cellsY = Count;
                cellsX = CeilDiv(count, cellsY);
                break;
            default:
                cellsX = CellsThatFit(rect.Width, Padding.Horizontal, _cellSize.X, _spacing.X);
                cellsY = CellsThatFit(rect.Height, Padding.Vertical, _cellSize.Y, _spacing.Y);
                break;
        }

        int perMainAxis;
        int usedX;
        int usedY;
        // The used counts shrink the block to the cells occupied, so alignment ignores empty ones:
        // 5 children with room for 3 columns and 4 rows use 3 by 2.
        if (_startAxis == Axis.Horizontal)
        {
            perMainAxis = cellsX;
            usedX = Math.Clamp(cellsX, 1, count);
            usedY = Math.Clamp(cellsY, 1, CeilDiv(count, perMainAxis));
        }
        else
        {
            perMainAxis = cellsY;
            usedY = Math.Clamp(cellsY, 1, count);
            usedX = Math.Clamp(cellsX, 1, CeilDiv(count, perMainAxis));
        }

        var required = new Vector2(usedX * _cellSize.X + (usedX - 1) * _spacing.X, usedY * _cellSize.Y + (usedY - 1) * _spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        // The corner's numeric value carries both flips: 1 mirrors x, 2 mirrors y and 3 both, so
        // the enum's numbering matters.
        var cornerX = (int)_startCorner % 2;
        var cornerY = (int)_startCorner / 2;
        for (var i = 0; i < count; i++)
        {
            int x;
            int y;
            if (_startAxis == Axis.Horizontal)
            {
                x = i % perMainAxis;
                y = i / perMainAxis;
            }
            else
            {
                x = i / perMainAxis;
                y = i % perMainAxis;
            }

            if (cornerX == 1)
            {
                // Mirrors within the used columns: of 3, column 0 becomes 2.
                x = usedX - 1 - x;
            }

            if (cornerY == 1)
            {
                y = usedY - 1 - y;
            }

            SetChildAlongAxis(children[i], 0, start.X + (_cellSize.X + _spacing.X) * x, _cellSize.X);
            SetChildAlongAxis(children[i], 1, start.Y + (_cellSize.Y + _spacing.Y) * y, _cellSize.Y);
        }
    }

    private static int CellsThatFit(float size, float padding, float cell, float spacing)
    {
        var step = cell + spacing;
        if (step <= 0f)
        {
            // Cells that take no room fit without limit; callers then get a single line, as they
            // clamp to the child count.
            return int.MaxValue;
        }

        // Adding one spacing offsets the missing gap after the last cell, and 0.001 absorbs
        // rounding: width 320, cell 100, spacing 10 gives 330.001 / 110, so 3.
        return Math.Max(1, (int)MathF.Floor((size - padding + spacing + 0.001f) / step));
    }

    /// <summary>
    /// Rounds up through the remainder, as adding to the divisor would overflow at int.MaxValue; 10
    /// by 4 gives 2 + 1 = 3.
    /// </summary>
    private static int CeilDiv(int value, int divisor) => divisor <= 0 ? value : value / divisor + (value % divisor > 0 ? 1 : 0);
}
