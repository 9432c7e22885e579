namespace MZ.Pathfinding;

/// <summary>An integer cell of a room grid, (0, 0) being the cell at the grid's origin.</summary>
public readonly record struct GridCell(int X, int Y)
{
    public static readonly GridCell None = new(-1, -1);
}
