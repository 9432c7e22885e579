/*
 * Pins how a room grid maps world points to cells and back, and how cell types affect walking.
 * Points are taken relative to the grid's origin and rounded to a cell, which may lie outside the
 * grid; node lookups there give null and type changes do nothing. Contains works on the plain
 * rectangle instead of the rounded cells, so the two can disagree near the edges.
 */
using System.Numerics;
using MZ.Pathfinding;

namespace MZ.Framework.Tests.Pathfinding;

public sealed class RoomGridTests
{
    /// <summary>
    /// Halves go to the even number: 2.5 gives 2 and 3.5 gives 4, which is past the last row of a 4
    /// by 4 grid and is not clamped. With the origin at 10, 9.4 is -0.6 away and gives -1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2.5f, 3.5f, 2, 4)]
    [InlineData(0f, 0f, 1.5f, -0.5f, 2, 0)]
    [InlineData(10f, -5f, 12.4f, -3.6f, 2, 1)]
    [InlineData(10f, -5f, 9.4f, -5.6f, -1, -1)]
    public void A_point_belongs_to_the_nearest_cell_from_the_origin_with_halves_to_the_even_one(
        float originX, float originY, float x, float y, int cellX, int cellY)
    {
        var grid = new RoomGrid(4, 4, new Vector3(originX, originY, 2f));
        var expected = new GridCell(cellX, cellY);

        Assert.Equal(expected, grid.GetXy(new Vector2(x, y)));
        Assert.Equal(expected, grid.GetXy(x, y));
        Assert.Equal(expected, ((IRoomGrid)grid).GetXY(new Vector2(x, y)));
        Assert.Equal(new Vector3(originX + cellX, originY + cellY, 2f), grid.GetCellCenterWorldPosition(new Vector2(x, y)));
        Assert.Equal(grid.GetWorldPosition(cellX, cellY), grid.GetCellCenterWorldPosition(new Vector2(x, y)));
    }

    [Fact]
    public void Only_an_enemy_blocks_a_cell_nothing_unblocks_it_and_cells_outside_are_ignored()
    {
        var grid = new RoomGrid(3, 2, new Vector3(10f, 0f, 0f));

        grid.SetType(0, 0, GridNodeType.Wall);
        // Relative to the origin the point is (1.2, 0.9), which rounds to cell (1, 1).
        grid.SetType(new Vector2(11.2f, 0.9f), GridNodeType.Enemy);
        // Replaces the type of the enemy cell but leaves it unwalkable.
        grid.SetType(1, 1, GridNodeType.Floor);
        grid.SetType(3, 0, GridNodeType.Enemy);
        grid.SetType(-1, 0, GridNodeType.Enemy);

        Assert.Equal((GridNodeType.Wall, true), (grid.GetNode(0, 0)!.NodeType, grid.GetNode(0, 0)!.IsWalkable));
        Assert.Equal((GridNodeType.Floor, false), (grid.GetNode(1, 1)!.NodeType, grid.GetNode(1, 1)!.IsWalkable));
        Assert.Equal((GridNodeType.None, true), (grid.GetNode(2, 0)!.NodeType, grid.GetNode(2, 0)!.IsWalkable));
        Assert.Same(grid.GetNode(1, 1), grid.GetNode(new Vector2(11f, 1f)));
        Assert.Null(grid.GetNode(3, 0));
        Assert.Null(grid.GetNode(0, -1));
        // x = 9 is one column left of the origin, so the point maps to column -1 and has no node.
        Assert.Null(grid.GetNode(new Vector2(9f, 0f)));
    }

    /// <summary>
    /// The edges themselves are outside. The point (12.9, 1.9) is inside although it rounds to cell
    /// (3, 2), which a 3 by 2 grid does not have.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 0.5f, true)]
    [InlineData(12.9f, 1.9f, true)]
    [InlineData(10f, 1f, false)]
    [InlineData(13f, 1f, false)]
    [InlineData(11f, 2f, false)]
    [InlineData(11f, -0.1f, false)]
    public void Contains_is_strictly_inside_the_rectangle_from_the_origin(float x, float y, bool inside) =>
        Assert.Equal(inside, new RoomGrid(3, 2, new Vector3(10f, 0f, 0f)).Contains(new Vector2(x, y)));
}
