/*
 * Runs the path search on small maps and compares the cells it returns with a hand-written path.
 * GridMap turns text rows into a grid, the shared service searches between two cells, and GridMap
 * turns the result back into text for the comparison. The search leaves both ends out of its path,
 * so an empty result covers neighbouring cells, an unreachable end and coordinates off the grid
 * alike. Further tests cover a long corridor, a repeated search, the installer's bindings and the
 * distance cost.
 */
using MZ.Installers;
using MZ.Pathfinding;

namespace MZ.Framework.Tests.Pathfinding;

public sealed class PathfindingAStarServiceTests
{
    /// <summary>
    /// Static, so the cases share one instance and a search that depended on an earlier one could
    /// show up as a failure.
    /// </summary>
    private static readonly PathfindingAStarService Service = new();

    /// <summary>
    /// Columns are name, rows, start x and y, end x and y, and the expected cells. x counts along a
    /// row and y counts the rows, so in a one-row map y = 1 is already outside. An enemy blocks a
    /// cell, except under the start.
    /// </summary>
    public static TheoryData<string, string[], int, int, int, int, string> Cases => new()
    {
        { "open corridor", ["....."], 0, 0, 4, 0, "1,0 2,0 3,0" },
        { "open square, ties settled", ["....", "....", "....", "...."], 0, 0, 3, 3, "1,0 1,1 1,2 2,2 2,3" },
        { "start is end", ["....."], 2, 0, 2, 0, "" },
        { "end next to start", ["....."], 2, 0, 3, 0, "" },
        { "enemy on the end", ["....E"], 0, 0, 4, 0, "" },
        { "end walled off by enemies", ["..E..", "..E..", "..E.."], 0, 1, 4, 1, "" },
        { "enemy at the start", ["E...."], 0, 0, 4, 0, "1,0 2,0 3,0" },
        { "a wall cell stays walkable", ["..#.."], 0, 0, 4, 0, "1,0 2,0 3,0" },
        { "round an enemy", ["...", ".E.", "..."], 1, 0, 1, 2, "0,0 0,1 0,2" },
        { "start left of the grid", ["....."], -1, 0, 4, 0, "" },
        { "end right of the grid", ["....."], 0, 0, 5, 0, "" },
        { "end below the grid", ["....."], 0, 0, 0, 1, "" },
        { "start above the grid", ["....."], 0, -1, 3, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Find_returns_the_cells_strictly_between_start_and_end_in_walking_order(
        string name, string[] rows, int startX, int startY, int endX, int endY, string expected)
    {
        var path = Service.Find(new GridCell(startX, startY), new GridCell(endX, endY), GridMap.Parse(rows));

        // Assert.True rather than Assert.Equal lets the failure message carry the case name.
        Assert.True(expected == GridMap.Format(path), name + ": " + GridMap.Format(path));
    }

    [Fact]
    public void A_path_far_longer_than_a_hundred_cells_comes_back_whole_and_every_step_is_one_open_cell()
    {
        var rows = GridMap.Serpentine(width: 20, rows: 8);
        var grid = GridMap.Parse(rows);
        var start = new GridCell(0, 0);
        // With an even number of rows the corridor ends on the left.
        var end = new GridCell(0, rows.Length - 1);

        var path = Service.Find(start, end, grid);

        // Eight rows of 20 plus the seven one-cell links between them, less the start and the end.
        Assert.Equal((8 * 20) + 7 - 2, path.Count);
        // Find leaves out both ends, so they are put back to have the first and last steps checked
        // too.
        var walk = path.Prepend(start).Append(end).ToList();
        for (var i = 1; i < walk.Count; i++)
        {
            // A summed offset of exactly 1 rules out diagonal moves, jumps and repeated cells.
            Assert.Equal(1, Math.Abs(walk[i].X - walk[i - 1].X) + Math.Abs(walk[i].Y - walk[i - 1].Y));
            Assert.True(grid.GetNode(walk[i].X, walk[i].Y)!.IsWalkable);
        }
    }

    [Fact]
    public void Searching_twice_on_one_grid_gives_the_same_path_and_the_core_list_binds_the_module()
    {
        var grid = GridMap.Parse("....", "....", "....", "....");

        var first = Service.Find(new GridCell(0, 0), new GridCell(3, 3), grid);
        // Reuses the grid without a reset, so nothing the first search left in it may change the
        // second result.
        var second = Service.Find(new GridCell(0, 0), new GridCell(3, 3), grid);

        Assert.Equal(first, second);
        var bound = MzCoreInstaller.Config.Bindings.Select(binding => binding.Type).ToList();
        Assert.Contains(typeof(RoomGridFactory), bound);
        Assert.Contains(typeof(PathfindingAStarService), bound);
    }

    /// <summary>
    /// From (0,0) to (3,4) there are 3 diagonal steps and 1 straight one: 3 * 14 + 10 = 52.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 4, 52)]
    [InlineData(5, 1, 1, 1, 40)]
    [InlineData(2, 2, 2, 2, 0)]
    public void Distance_cost_is_fourteen_per_diagonal_step_and_ten_per_straight_one(int ax, int ay, int bx, int by, int cost) =>
        Assert.Equal(cost, PathfindingStaticHelper.CalculateDistanceCost(new GridCell(ax, ay), new GridCell(bx, by)));
}
