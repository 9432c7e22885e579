/*
 * Converts click masks between a flat row-by-row list and a grid indexed by column, then row. Both
 * directions infer the size from the cell count, which must fit the small or the large click area,
 * and share one index formula, so a round trip gives back the same cells.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class ClickMatrixConverter : IClickMatrixConverter
{
    public bool[,] To2DArray(IReadOnlyList<bool> flat)
    {
        var (width, height) = SizeOf(flat.Count);
        var grid = new bool[width, height];
        for (var i = 0; i < flat.Count; i++)
        {
            // In a grid 4 wide, index 6 would land in column 2 of row 1.
            grid[i % width, i / width] = flat[i];
        }

        return grid;
    }

    public bool[] ToArray(bool[,] grid)
    {
        var (width, height) = SizeOf(grid.Length);
        // A grid with its sides swapped has the right cell count, so the sides are checked as
        // well.
        if (grid.GetLength(0) != width || grid.GetLength(1) != height)
        {
            throw new ArgumentException("Unknown array size");
        }

        var flat = new bool[grid.Length];
        for (var i = 0; i < flat.Length; i++)
        {
            flat[i] = grid[i % width, i / width];
        }

        return flat;
    }

    private static (int Width, int Height) SizeOf(int cells) => cells switch
    {
        Constants.ClickAreaWidthSmall * Constants.ClickAreaHeightSmall => (Constants.ClickAreaWidthSmall, Constants.ClickAreaHeightSmall),
        Constants.ClickAreaWidthLarge * Constants.ClickAreaHeightLarge => (Constants.ClickAreaWidthLarge, Constants.ClickAreaHeightLarge),
        _ => throw new ArgumentException("Unknown array size"),
    };
}
