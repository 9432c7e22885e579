namespace MZ.Pathfinding;

/// <summary>Runs the search on the calling thread: it allocates no shared state, so it would run as it stands on a
/// worker, but nothing here needs the wait that a job handoff would add.</summary>
public sealed class PathfindingAStarService : IPathfindingAStarService
{
    public const int InvalidValue = -1;

    public List<GridCell> Find(GridCell startPosition, GridCell endPosition, IRoomGrid roomGrid)
    {
        ArgumentNullException.ThrowIfNull(roomGrid);
        var path = new List<GridCell>();
        if (!PathfindingStaticHelper.IsPositionInsideGrid(startPosition, roomGrid.Width, roomGrid.Height)
            || !PathfindingStaticHelper.IsPositionInsideGrid(endPosition, roomGrid.Width, roomGrid.Height))
        {
            return path;
        }

        var job = new PathfindingBurst
        {
            StartPosition = startPosition,
            EndPosition = endPosition,
            GridSize = new GridCell(roomGrid.Width, roomGrid.Height),
            PathNodeArray = PathfindingStaticHelper.GeneratePathNodeArray(roomGrid, endPosition),
            Result = new List<GridCell>(),
        };
        job.Execute();

        // The walk starts on the start cell, which the caller already stands on.
        for (var i = 1; i < job.Result.Count; i++)
        {
            path.Add(job.Result[i]);
        }

        return path;
    }
}
