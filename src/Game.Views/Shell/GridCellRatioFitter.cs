/*
 * Computes one cell size for the neighbouring grid from this rectangle's size, the grid's padding
 * and its constraint count. Start runs Fit once, and a caller may run it again after the rectangle
 * changes. By default the cell is stretched to fill the space; with FreezeBaseAxis the set cell
 * side stays and the spacing absorbs what is left.
 */
using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>Sizes the cells of the grid beside it to a width-to-height ratio once, when it starts.</summary>
internal sealed class GridCellRatioFitter : Component
{
    public GridFitType FitType { get; set; }

    public float Ratio { get; set; } = 1f;

    public bool FreezeBaseAxis { get; set; }

    protected override void Start() => Fit();

    public void Fit()
    {
        var grid = GetComponent<GridLayoutGroup>();
        var size = RectTransform.Rect.Size;
        if (grid == null || size.X < 1f || size.Y < 1f || Ratio <= 0f)
        {
            return;
        }

        // A count below one is treated as one, which keeps the divisions below away from zero.
        var count = Math.Max(1, grid.ConstraintCount);
        var padding = grid.Padding;
        var cell = grid.CellSize;
        if (!FreezeBaseAxis)
        {
            // Width 1000, padding 10 on each side, spacing 10 and three columns give (1000 - 20 -
            // 20) / 3 = 320; a ratio of 2 then makes the height 160.
            cell = FitType == GridFitType.WidthControlsHeight
                ? new Vector2((size.X - (grid.Spacing.X * (count - 1)) - padding.Left - padding.Right) / count, 0f)
                : new Vector2(0f, (size.Y - (grid.Spacing.Y * (count - 1)) - padding.Top - padding.Bottom) / count);
            cell = FitType == GridFitType.WidthControlsHeight ? cell with { Y = cell.X / Ratio } : cell with { X = cell.Y * Ratio };
            grid.CellSize = cell;
            return;
        }

        cell = FitType == GridFitType.WidthControlsHeight ? cell with { Y = cell.X / Ratio } : cell with { X = cell.Y * Ratio };

        // One column has no gap to share out: the spacing stays as the scene set it.
        if (count > 1)
        {
            // The leftover width is split between the gaps: 1000 wide, padding 10 and 10, three
            // cells of 300 leave 80, so 40 per gap.
            var spacing = (size.X - padding.Left - padding.Right - (cell.X * count)) / (count - 1);
            grid.Spacing = new Vector2(spacing, spacing);
        }

        grid.CellSize = cell;
    }
}
