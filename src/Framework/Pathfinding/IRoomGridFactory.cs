/*
 * Creates a RoomGrid from its cell counts and origin position.
 */
using System.Numerics;

namespace MZ.Pathfinding;

public interface IRoomGridFactory
{
    RoomGrid Create(int width, int height, Vector3 originPosition);
}
