namespace MZ.Pathfinding;

public interface IPathfindingAStarService
{
    /// <summary>The cells strictly between start and end, in walking order; empty when there is no path, when start
    /// equals end or lies next to it, and when either lies outside the grid.</summary>
    List<GridCell> Find(GridCell startPosition, GridCell endPosition, IRoomGrid roomGrid);
}
