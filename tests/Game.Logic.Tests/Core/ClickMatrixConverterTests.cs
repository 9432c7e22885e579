using MZ.Corvane.Logic.Core.GameData;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class ClickMatrixConverterTests
{
    [Theory]
    [InlineData(384, 24, 16)]
    [InlineData(800, 40, 20)]
    public void A_flat_list_runs_row_by_row_and_converts_back(int cells, int width, int height)
    {
        var flat = Enumerable.Range(0, cells).Select(i => i % 3 == 0 || i == 1).ToArray();
        var converter = new ClickMatrixConverter();

        var grid = converter.To2DArray(flat);

        Assert.Equal((width, height), (grid.GetLength(0), grid.GetLength(1)));
        Assert.Equal(flat[1], grid[1, 0]);
        Assert.Equal(flat[width], grid[0, 1]);
        Assert.Equal(flat[cells - 1], grid[width - 1, height - 1]);
        Assert.Equal(flat, converter.ToArray(grid));
    }

    [Fact]
    public void Other_sizes_and_swapped_grids_are_refused()
    {
        var converter = new ClickMatrixConverter();

        Assert.Equal("Unknown array size", Assert.Throws<ArgumentException>(() => converter.To2DArray(new bool[385])).Message);
        Assert.Equal("Unknown array size", Assert.Throws<ArgumentException>(() => converter.ToArray(new bool[20, 40])).Message);
    }
}
