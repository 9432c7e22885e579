/*
 * Labels a grid cell's content; None is the zero default.
 */
namespace MZ.Pathfinding;

public enum GridNodeType
{
    None = 0,
    Player = 1,
    Enemy = 2,
    Chest = 3,
    Wall = 4,
    Floor = 5,
}
