using MZ.Corvane.Data.Riddles;

namespace MZ.Corvane.Data.Tests.Riddles;

public sealed class SwitchBoxRouteTests
{
    /// <summary>Open sides by shape and turn, clockwise from the top: a clockwise turn moves every arm one side on.</summary>
    [Theory]
    [InlineData(SwitchBoxCellType.Right, 0, "UR")]
    [InlineData(SwitchBoxCellType.Right, 1, "RD")]
    [InlineData(SwitchBoxCellType.Left, 0, "UL")]
    [InlineData(SwitchBoxCellType.Left, 1, "UR")]
    [InlineData(SwitchBoxCellType.Left, 3, "DL")]
    [InlineData(SwitchBoxCellType.T, 0, "RDL")]
    [InlineData(SwitchBoxCellType.T, 1, "UDL")]
    [InlineData(SwitchBoxCellType.Line, 0, "UD")]
    [InlineData(SwitchBoxCellType.Line, 1, "RL")]
    [InlineData(SwitchBoxCellType.Cross, 2, "URDL")]
    public void A_turned_shape_opens_the_sides_its_arms_point_to(SwitchBoxCellType type, int rotate, string open)
    {
        var sides = string.Concat(Enumerable.Range(0, 4).Where(side => SwitchBoxRule.IsOpen(type, rotate, side)).Select(side => "URDL"[side]));

        Assert.Equal(open, sides);
    }

    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 2, 5)]
    [InlineData(4, 1, -1)]
    [InlineData(5, 3, -1)]
    [InlineData(24, 2, -1)]
    [InlineData(12, 0, 7)]
    public void Neighbours_come_from_sibling_order_five_to_a_row(int index, int side, int neighbour) =>
        Assert.Equal(neighbour, SwitchBoxRule.Neighbour(index, side));

    [Fact]
    public void A_route_turns_every_cell_between_start_and_finish_so_each_joins_the_next()
    {
        var types = Enumerable.Repeat(SwitchBoxCellType.Line, 25).ToArray();
        // The straight row is blocked by an elbow at 11, so the chain climbs a row and comes back down.
        types[11] = SwitchBoxCellType.Right;
        types[6] = SwitchBoxCellType.Left;
        types[8] = SwitchBoxCellType.Right;
        types[13] = SwitchBoxCellType.Left;
        var rotates = new int[25];
        rotates[10] = 1;
        rotates[14] = 1;

        var route = SwitchBoxRoute.Find(types, rotates, 10, 14);

        Assert.NotNull(route);
        Assert.Equal([10, 11, 6, 7, 8, 13, 14], route.Select(step => step.Index));
        Assert.Equal((10, 1), route[0]);
        Assert.Equal((14, 1), route[^1]);
        for (var i = 0; i + 1 < route.Count; i++)
        {
            var (cell, rotate) = route[i];
            var (next, nextRotate) = route[i + 1];
            var side = Enumerable.Range(0, 4).Single(s => SwitchBoxRule.Neighbour(cell, s) == next);
            Assert.True(SwitchBoxRule.IsOpen(types[cell], rotate, side) && SwitchBoxRule.IsOpen(types[next], nextRotate, SwitchBoxRule.Facing(side)));
        }
    }

    [Fact]
    public void No_route_when_the_fixed_ends_face_away_or_the_grid_is_not_five_by_five()
    {
        var types = Enumerable.Repeat(SwitchBoxCellType.Cross, 25).ToArray();
        types[10] = SwitchBoxCellType.Line;
        var rotates = new int[25];

        // A vertical start on the left edge can still go up or down through the crosses; a start whose only arm
        // leaves the grid cannot.
        Assert.NotNull(SwitchBoxRoute.Find(types, rotates, 10, 14));
        types[0] = SwitchBoxCellType.Right;
        rotates[0] = 3;
        types[1] = SwitchBoxCellType.Line;
        types[5] = SwitchBoxCellType.Line;
        rotates[5] = 1;
        Assert.Null(SwitchBoxRoute.Find(types, rotates, 0, 24));
        Assert.Null(SwitchBoxRoute.Find(types[..20], rotates[..20], 0, 19));
    }
}
