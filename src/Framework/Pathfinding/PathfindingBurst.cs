namespace MZ.Pathfinding;

/// <summary>
/// One A* search over flat arrays, moving one cell at a time along the axes. It writes the path into
/// <see cref="Result"/> in walking order, from the start up to the cell before the end; with no path it writes
/// nothing. The caller checks that start and end lie inside the grid.
/// </summary>
public struct PathfindingBurst
{
    private static readonly GridCell[] NeighbourOffsets = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];

    public GridCell StartPosition;
    public GridCell EndPosition;
    public GridCell GridSize;
    public AStarNode[] PathNodeArray;
    public List<GridCell> Result;

    public readonly void Execute()
    {
        var width = GridSize.X;
        var nodes = PathNodeArray;
        var startIndex = PathfindingStaticHelper.CalculateIndex(StartPosition.X, StartPosition.Y, width);
        var endIndex = PathfindingStaticHelper.CalculateIndex(EndPosition.X, EndPosition.Y, width);
        nodes[startIndex].GCost = 0;
        nodes[startIndex].CalculateFCost();

        var openList = new List<int> { startIndex };
        var isOpen = new bool[nodes.Length];
        var isClosed = new bool[nodes.Length];
        isOpen[startIndex] = true;
        while (openList.Count > 0)
        {
            var current = PathfindingStaticHelper.GetLowestCostFNodeIndex(openList, nodes);
            if (current == endIndex)
            {
                break;
            }

            // Swap-back removal: the tie-break favours the front of the list, so this decides which equal path wins.
            var position = openList.IndexOf(current);
            openList[position] = openList[^1];
            openList.RemoveAt(openList.Count - 1);
            isOpen[current] = false;
            isClosed[current] = true;

            var currentCell = new GridCell(nodes[current].X, nodes[current].Y);
            foreach (var offset in NeighbourOffsets)
            {
                var cell = new GridCell(currentCell.X + offset.X, currentCell.Y + offset.Y);
                if (!PathfindingStaticHelper.IsPositionInsideGrid(cell, width, GridSize.Y))
                {
                    continue;
                }

                var index = PathfindingStaticHelper.CalculateIndex(cell.X, cell.Y, width);
                if (isClosed[index] || !nodes[index].IsWalkable)
                {
                    continue;
                }

                var g = nodes[current].GCost + PathfindingStaticHelper.CalculateDistanceCost(currentCell, cell);
                if (g < nodes[index].GCost)
                {
                    nodes[index].CameFromIndex = current;
                    nodes[index].GCost = g;
                    nodes[index].CalculateFCost();
                    if (!isOpen[index])
                    {
                        isOpen[index] = true;
                        openList.Add(index);
                    }
                }
            }
        }

        CalculatePath(nodes, endIndex);
    }

    private readonly void CalculatePath(AStarNode[] nodes, int endIndex)
    {
        var start = Result.Count;
        for (var index = nodes[endIndex].CameFromIndex;
             index != PathfindingStaticHelper.NoneIndexValue;
             index = nodes[index].CameFromIndex)
        {
            Result.Add(new GridCell(nodes[index].X, nodes[index].Y));
        }

        Result.Reverse(start, Result.Count - start);
    }
}
