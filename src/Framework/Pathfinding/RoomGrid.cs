/*
 * Keeps one node per cell of a room, so that pathfinding can ask which cells are walkable. World
 * points are first turned into cells by the base class, then take the same path as cell
 * coordinates, so GetNode(x, y) is the one place where bounds are checked. SetType writes to the
 * nodes that GetNode hands out.
 */
using System.Numerics;

namespace MZ.Pathfinding;

public sealed class RoomGrid : RoomGridBase, IRoomGrid
{
    private readonly GridNode[,] _gridArray;

    public RoomGrid(int width, int height, Vector3 originPosition)
        : base(width, height, originPosition)
    {
        _gridArray = new GridNode[width, height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
            {
                _gridArray[x, y] = new GridNode();
            }
        }
    }

    public GridCell GetXY(Vector2 worldPosition) => GetXy(worldPosition);

    /// <summary>
    /// Null outside the grid instead of an exception: with Width 10 and Height 8, (9, 7) has a node
    /// and (10, 7) has none.
    /// </summary>
    public IGridNode? GetNode(int x, int y) =>
        x < 0 || y < 0 || x >= Width || y >= Height ? null : _gridArray[x, y];

    /// <summary>
    /// With the origin at 0, x = 2.4 gives column 2, and x = -0.6 gives column -1, hence null.
    /// </summary>
    public IGridNode? GetNode(Vector2 worldPosition)
    {
        var cell = GetXy(worldPosition);
        return GetNode(cell.X, cell.Y);
    }

    /// <summary>Only an enemy blocks its cell, and nothing unblocks it; outside the grid the call is ignored.</summary>
    public void SetType(int x, int y, GridNodeType type)
    {
        var node = GetNode(x, y);
        if (node is null)
        {
            return;
        }

        node.NodeType = type;
        if (type == GridNodeType.Enemy)
        {
            node.IsWalkable = false;
        }
    }

    public void SetType(Vector2 worldPosition, GridNodeType type)
    {
        var cell = GetXy(worldPosition);
        SetType(cell.X, cell.Y, type);
    }

    /// <summary>Strictly inside the rectangle from the origin to origin + (width, height).</summary>
    public bool Contains(Vector2 worldPosition) =>
        OriginPosition.X < worldPosition.X && worldPosition.X < OriginPosition.X + Width
        && OriginPosition.Y < worldPosition.Y && worldPosition.Y < OriginPosition.Y + Height;
}
