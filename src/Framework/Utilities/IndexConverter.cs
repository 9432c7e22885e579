namespace MZ.Utilities;

/// <summary>Between two-dimensional positions and linear indices, x running along the grid's first dimension.</summary>
public static class IndexConverter
{
    public static int Get1dPosition(Array grid, int x, int y) => x + y * grid.GetLength(0);

    public static int Get1dPosition(Array grid, (int X, int Y) position) => Get1dPosition(grid, position.X, position.Y);

    public static (int X, int Y) Get2dPosition(Array grid, int index)
    {
        var length = grid.GetLength(0);
        return (index % length, index / length);
    }
}
