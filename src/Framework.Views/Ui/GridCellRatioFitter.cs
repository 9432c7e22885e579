using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Ui;

/// <summary>
/// Sizes the cells of the grid on its own object to a width-to-height ratio when it starts (and on
/// <see cref="UpdateGeometry"/>). Without freezing, the controlling axis shares the rectangle among the grid's columns
/// (or rows); with freezing it keeps its cell size and the spacing is spread so the cells fill the width. A rectangle
/// under 1 × 1, a ratio that is not positive, or a grid with one column in freeze mode keeps what it can.
/// </summary>
public sealed class GridCellRatioFitter : Component
{
    public GridCellFitType FitType { get; set; } = GridCellFitType.WidthControlsHeight;

    public float Ratio { get; set; } = 1f;

    public bool FreezeBaseAxis { get; set; }

    public void UpdateGeometry()
    {
        var grid = GetComponent<GridLayoutGroup>();
        var size = RectTransform.Rect.Size;
        if (grid == null || size.X < 1f || size.Y < 1f || !(Ratio > 0f) || !float.IsFinite(Ratio))
        {
            return;
        }

        // A flexible grid reports no count; sharing among one keeps the division defined.
        var count = Math.Max(1, grid.ConstraintCount);
        var padding = grid.Padding;
        var cell = grid.CellSize;
        var widthControls = FitType == GridCellFitType.WidthControlsHeight;
        if (!FreezeBaseAxis)
        {
            if (widthControls)
            {
                var width = (size.X - (grid.Spacing.X * (count - 1)) - padding.Left - padding.Right) / count;
                cell = new Vector2(width, width / Ratio);
            }
            else
            {
                var height = (size.Y - (grid.Spacing.Y * (count - 1)) - padding.Top - padding.Bottom) / count;
                cell = new Vector2(height * Ratio, height);
            }

            grid.CellSize = cell;
            return;
        }

        cell = widthControls ? cell with { Y = cell.X / Ratio } : cell with { X = cell.Y * Ratio };

        // One column has no gap to spread the rest over: its spacing stays as the scene set it.
        if (count > 1)
        {
            var spacing = (size.X - padding.Left - padding.Right - (cell.X * count)) / (count - 1);
            grid.Spacing = new Vector2(spacing, spacing);
        }

        grid.CellSize = cell;
    }

    protected override void Start() => UpdateGeometry();
}
