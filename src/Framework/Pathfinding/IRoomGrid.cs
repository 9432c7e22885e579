/*
 * Describes a grid of Width by Height cells that converts between world positions and cells;
 * GetNode may return null, so callers must check.
 */
using System.Numerics;

namespace MZ.Pathfinding;

public interface IRoomGrid
{
    int Height { get; }

    int Width { get; }

    Vector3 OriginPosition { get; }

    GridCell GetXY(Vector2 worldPosition);

    Vector3 GetWorldPosition(int x, int y);

    IGridNode? GetNode(int x, int y);

    void SetType(Vector2 worldPosition, GridNodeType type);

    void SetType(int x, int y, GridNodeType type);
}
