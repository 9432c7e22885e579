/*
 * Pins the JSON form of click areas: nested boolean arrays that load into a bool[,] indexed [x,
 * y], in one of two accepted sizes. Grid builds the text of an area, Reaction wraps it in a
 * one-record document, and GameDataJson.Populate reads that into a GameData. The last test starts
 * from objects instead, writing a graph and reading it back to check references and metadata as
 * well.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Tests;

public sealed class ClickAreaFormatTests
{
    /// <summary>
    /// Each outer element is a column, and a cell is true only if its (x, y) pair is listed, so
    /// Grid(columns, rows) alone is all false and Grid(0, 0) is "[]".
    /// </summary>
    private static string Grid(int columns, int rows, params (int X, int Y)[] trueCells) =>
        "[" + string.Join(",", Enumerable.Range(0, columns).Select(x =>
            "[" + string.Join(",", Enumerable.Range(0, rows).Select(y => trueCells.Contains((x, y)) ? "true" : "false")) + "]")) + "]";

    private static string Reaction(string area) =>
        "{\"Reactions\":[{\"$id\":\"1\",\"$type\":\"Corvane.Data.Models.ReactionEntity, MZ.Corvane.Data\",\"Id\":\"r\",\"Area\":" + area + "}]}";

    [Theory]
    [InlineData(40, 20)]
    [InlineData(24, 16)]
    public void The_outer_array_runs_over_x_and_the_inner_over_y(int columns, int rows)
    {
        var data = new GameData();

        GameDataJson.Populate(Reaction(Grid(columns, rows, (3, 1), (columns - 1, 0))), data);

        var area = data.Reactions[0].Area;
        Assert.Equal(columns, area.GetLength(0));
        Assert.Equal(rows, area.GetLength(1));
        Assert.True(area[3, 1]);
        // Only (3, 1) was set, so a transposed read would turn this cell true.
        Assert.False(area[1, 3]);
        Assert.True(area[columns - 1, 0]);
        Assert.Equal(2, area.Cast<bool>().Count(cell => cell));
    }

    [Theory]
    [InlineData(20, 40)]
    [InlineData(16, 24)]
    [InlineData(32, 25)]
    [InlineData(40, 19)]
    [InlineData(0, 0)]
    public void Shapes_other_than_the_two_sizes_fail_naming_the_record(int columns, int rows)
    {
        var error = Assert.Throws<GameDataFormatException>(() => GameDataJson.Populate(Reaction(Grid(columns, rows)), new GameData()));

        Assert.Contains("reaction 'r'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Columns_of_different_lengths_fail_the_load()
    {
        // Column 7 gets one cell where the others get 20. Grid(1, 20) returns "[[...]]", and
        // [1..^1] strips the outer brackets to leave a single column.
        var ragged = "[" + string.Join(",", Enumerable.Range(0, 40).Select(x => x == 7 ? "[false]" : Grid(1, 20)[1..^1])) + "]";

        Assert.Throws<JsonSerializationException>(() => GameDataJson.Populate(Reaction(ragged), new GameData()));
    }

    [Fact]
    public void Writing_and_reading_keeps_grids_references_and_metadata_order()
    {
        var story = new StoryEntity { Id = "story.one" };
        var clue = new ClueEntity { Id = "clue.a", Story = story };
        var screen = new ScreenEntity { Id = "S.0001", Location = "S" };
        var spot = new AreaClueHolderEntity(clue) { Area = new bool[24, 16] };
        spot.Area[23, 2] = true;
        screen.AreaClueHolders.Add(spot);
        var source = new GameData();
        source.Stories.Add(story);
        source.Screens.Add(screen);
        source.Clues.Add(clue);

        var json = GameDataJson.Write(source);
        var copy = new GameData();
        GameDataJson.Populate(json, copy);

        // The bare \n in the expected text also fixes the line ending of the written file.
        Assert.Contains("\"$id\": \"2\",\n", json, StringComparison.Ordinal);
        Assert.Matches("\"\\$id\": \"\\d+\",\\s*\"\\$type\": \"Corvane.Data.Models.ClueEntity, MZ.Corvane.Data\"", json);
        Assert.Same(copy.Clues[0], copy.Screens[0].AreaClueHolders[0].Clue);
        Assert.Same(copy.Stories[0], copy.Clues[0].Story);
        Assert.True(copy.Screens[0].AreaClueHolders[0].Area[23, 2]);
        // Writing the copy must give identical text, so ids and member order have to be stable.
        Assert.Equal(json, GameDataJson.Write(copy));
    }
}
