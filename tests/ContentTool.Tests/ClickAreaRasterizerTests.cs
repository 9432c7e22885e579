/*
 * Checks how tap shapes in 1920 by 1080 picture coordinates, with y growing downwards, become
 * grids of cells whose rows count upwards.
 */
using Pellorium.ContentTool.Areas;

namespace Pellorium.ContentTool.Tests;

public sealed class ClickAreaRasterizerTests
{
    [Theory]
    [InlineData(0, 1026, 48, 54, false, 0, 0)]
    [InlineData(1872, 0, 48, 54, false, 39, 19)]
    [InlineData(96, 0, 48, 54, false, 2, 19)]
    [InlineData(0, 1012.5, 80, 67.5, true, 0, 0)]
    [InlineData(1840, 0, 80, 67.5, true, 23, 15)]
    public void A_cell_sized_rectangle_sets_the_one_cell_counted_from_the_bottom_edge(double x, double y, double w, double h, bool small, int cellX, int cellY)
    {
        // For example, y 1026 / 54 is the twentieth row from the top, so it becomes row 0.
        var grid = ClickAreaRasterizer.Rasterize(TapShape.Rectangle(x, y, w, h), small);

        Assert.Equal(small ? 24 : 40, grid.GetLength(0));
        Assert.True(grid[cellX, cellY]);
        Assert.Equal(1, grid.Cast<bool>().Count(cell => cell));
    }

    [Fact]
    public void A_triangle_covers_only_the_cells_whose_centres_lie_inside()
    {
        // Cell (18, 0) has its centre at x 888, 27 above the bottom, under the slanted edge at
        // 40.5; at (19, 0) that edge is down to 13.5.
        var grid = ClickAreaRasterizer.Rasterize(new TapShape([(0, 1080), (960, 1080), (0, 540)]), small: false);

        Assert.True(grid[0, 0]);
        Assert.True(grid[18, 0]);
        Assert.False(grid[19, 0]);
        Assert.True(grid[0, 9]);
        Assert.False(grid[0, 10]);
        Assert.False(grid[10, 8]);
    }
}
