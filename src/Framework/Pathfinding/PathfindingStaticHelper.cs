namespace MZ.Pathfinding;

public static class PathfindingStaticHelper
{
    public const int MoveStraightCost = 10;
    public const int MoveDiagonalCost = 14;
    public const int NoneIndexValue = -1;

    public static int CalculateDistanceCost(GridCell a, GridCell b)
    {
        var dx = Math.Abs(a.X - b.X);
        var dy = Math.Abs(a.Y - b.Y);
        return (MoveDiagonalCost * Math.Min(dx, dy)) + (MoveStraightCost * Math.Abs(dx - dy));
    }

    public static int CalculateIndex(int x, int y, int gridWidth) => x + (y * gridWidth);

    public static bool IsPositionInsideGrid(GridCell position, int width, int height) =>
        position.X >= 0 && position.Y >= 0 && position.X < width && position.Y < height;

    /// <summary>The open entry with the lowest F cost; a tie goes to the entry nearest the front of the list.</summary>
    public static int GetLowestCostFNodeIndex(IReadOnlyList<int> openList, AStarNode[] nodes)
    {
        var best = nodes[openList[0]];
        for (var i = 1; i < openList.Count; i++)
        {
            var candidate = nodes[openList[i]];
            if (candidate.FCost < best.FCost)
            {
                best = candidate;
            }
        }

        return best.Index;
    }

    /// <summary>One record per cell with the heuristic towards <paramref name="endPosition"/>; a cell the grid has
    /// no node for stays all zero and so counts as blocked.</summary>
    public static AStarNode[] GeneratePathNodeArray(IRoomGrid roomGrid, GridCell endPosition)
    {
        ArgumentNullException.ThrowIfNull(roomGrid);
        var width = roomGrid.Width;
        var nodes = new AStarNode[width * roomGrid.Height];
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < roomGrid.Height; y++)
            {
                var gridNode = roomGrid.GetNode(x, y);
                if (gridNode is null)
                {
                    continue;
                }

                var index = CalculateIndex(x, y, width);
                nodes[index] = new AStarNode
                {
                    X = x,
                    Y = y,
                    Index = index,
                    GCost = int.MaxValue,
                    HCost = CalculateDistanceCost(new GridCell(x, y), endPosition),
                    IsWalkable = gridNode.IsWalkable,
                    CameFromIndex = NoneIndexValue,
                };
            }
        }

        return nodes;
    }
}
