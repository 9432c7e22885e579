namespace MZ.Pathfinding;

/// <summary>The search's record of one cell, kept in a flat array indexed by x + y × width.</summary>
public struct AStarNode
{
    public int X;
    public int Y;
    public int Index;
    public int GCost;
    public int HCost;
    public int FCost;
    public bool IsWalkable;
    public int CameFromIndex;

    public void CalculateFCost() => FCost = GCost + HCost;

    public void SetIsWalkable(bool value) => IsWalkable = value;
}
