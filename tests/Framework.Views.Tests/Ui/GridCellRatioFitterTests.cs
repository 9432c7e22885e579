/*
 * Checks the cell size and spacing that GridCellRatioFitter writes to the grid on the same object.
 * Build makes both components with known padding and spacing, the test sets the fitter's options,
 * and UpdateGeometry does the calculation on demand. One theory covers the arithmetic, the other
 * covers input that must leave the grid untouched.
 */
using System.Numerics;
using MZ.Ui;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Tests.Ui;

public sealed class GridCellRatioFitterTests
{
    // A 440 x 300 grid with 10 px padding on every side and 20 px spacing; cells start at 50 x 50.
    [Theory]
    [InlineData(GridCellFitType.WidthControlsHeight, false, 2, 2f, "200,100,20")]
    [InlineData(GridCellFitType.HeightControlsWidth, false, 2, 0.5f, "65,130,20")]
    [InlineData(GridCellFitType.WidthControlsHeight, true, 3, 2f, "50,25,135")]
    [InlineData(GridCellFitType.HeightControlsWidth, true, 4, 1.5f, "75,50,40")]
    [InlineData(GridCellFitType.WidthControlsHeight, true, 1, 2f, "50,25,20")]
    [InlineData(GridCellFitType.WidthControlsHeight, false, 1, 1f, "420,420,20")]
    [InlineData(GridCellFitType.WidthControlsHeight, false, 0, 1f, "420,420,20")]
    public void Cells_follow_the_ratio_and_one_column_never_divides_by_zero(GridCellFitType fit, bool freeze, int columns, float ratio, string expected)
    {
        var (grid, fitter) = Build(new Vector2(440, 300), columns);
        (fitter.FitType, fitter.FreezeBaseAxis, fitter.Ratio) = (fit, freeze, ratio);

        // The ratio is width over height. With two columns the inner width is 440 - 20 = 420, so a
        // cell is (420 - 20) / 2 = 200 wide and 200 / 2 = 100 high. With a frozen base axis the
        // cell keeps its 50 and the spacing absorbs the rest: three columns give (420 - 150) / 2 =
        // 135.
        fitter.UpdateGeometry();

        Assert.Equal(expected, string.Join(',', grid.CellSize.X, grid.CellSize.Y, grid.Spacing.X));
    }

    /// <summary>
    /// A width of 0.5 is less than the 20 px of padding, and a ratio of 0 or NaN gives no usable
    /// cell side, so size and spacing must keep their starting values.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 300f, 1f)]
    [InlineData(440f, 300f, 0f)]
    [InlineData(440f, 300f, float.NaN)]
    public void A_tiny_rectangle_or_a_ratio_that_is_not_positive_leaves_the_grid_alone(float width, float height, float ratio)
    {
        var (grid, fitter) = Build(new Vector2(width, height), 3);
        fitter.Ratio = ratio;

        fitter.UpdateGeometry();

        Assert.Equal((new Vector2(50, 50), new Vector2(20, 20)), (grid.CellSize, grid.Spacing));
    }

    private static (GridLayoutGroup Grid, GridCellRatioFitter Fitter) Build(Vector2 size, int columns)
    {
        var gameObject = new GameObject("Grid");
        gameObject.RectTransform.SizeDelta = size;
        var grid = gameObject.AddComponent<GridLayoutGroup>();
        grid.Padding = new RectOffset(10, 10, 10, 10);
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount) = (new Vector2(50, 50), new Vector2(20, 20), GridConstraint.FixedColumnCount, columns);
        return (grid, gameObject.AddComponent<GridCellRatioFitter>());
    }
}
