/*
 * Creates a room grid from its size and world origin.
 */
using System.Numerics;

namespace MZ.Pathfinding;

public sealed class RoomGridFactory : IRoomGridFactory
{
    public RoomGrid Create(int width, int height, Vector3 originPosition) => new(width, height, originPosition);
}
