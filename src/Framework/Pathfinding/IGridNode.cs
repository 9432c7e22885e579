/*
 * Pairs a cell's type with a separately set walkable flag.
 */
namespace MZ.Pathfinding;

public interface IGridNode
{
    GridNodeType NodeType { get; set; }

    bool IsWalkable { get; set; }
}
