using System.Numerics;

namespace MZ.Pathfinding;

/// <summary>
/// The geometry of a grid placed in the world: cell (x, y) is centred on origin + (x, y, 0), one world unit per
/// cell, and a point belongs to the nearest centre, a half going to the even neighbour.
/// </summary>
public abstract class RoomGridBase
{
    private readonly int _width;
    private readonly int _height;
    private readonly Vector3 _originPosition;

    protected RoomGridBase(int width, int height, Vector3 originPosition)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        _width = width;
        _height = height;
        _originPosition = originPosition;
    }

    public int Height => _height;

    public int Width => _width;

    public Vector3 OriginPosition => _originPosition;

    public Vector3 GetWorldPosition(int x, int y) => _originPosition + new Vector3(x, y, 0f);

    public GridCell GetXy(Vector2 worldPosition) => GetXy(worldPosition.X, worldPosition.Y);

    public GridCell GetXy(float x, float y) => new(
        (int)MathF.Round(x - _originPosition.X, MidpointRounding.ToEven),
        (int)MathF.Round(y - _originPosition.Y, MidpointRounding.ToEven));

    /// <summary>The centre of the cell under the point, in world space (the origin's z included).</summary>
    public Vector3 GetCellCenterWorldPosition(Vector2 worldPosition)
    {
        var cell = GetXy(worldPosition);
        return GetWorldPosition(cell.X, cell.Y);
    }
}
