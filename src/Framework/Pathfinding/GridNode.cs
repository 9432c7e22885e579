/*
 * Mutable cell state, initially walkable and untyped; setting NodeType leaves IsWalkable
 * unchanged.
 */
namespace MZ.Pathfinding;

public sealed class GridNode : IGridNode
{
    public GridNodeType NodeType { get; set; } = GridNodeType.None;

    public bool IsWalkable { get; set; } = true;
}
