/*
 * Tests the layout rules for two kinds of riddle: tile puzzles, whose pictures are turned by taps,
 * and switch boxes, whose 25 cells must join a start to a finish. Each test writes layouts with
 * Layout, then calls Check, which writes the story, inspects the temporary tree and filters the
 * messages. The results are compared as complete lists, so one extra message fails a test just as
 * a missing one does.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class RotateRiddleLayoutRulesTests : IDisposable
{
    private const string StoryFile = "content-src/stories/one.yaml";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "rotate-layouts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Tile_puzzles_need_tappable_pictures_turned_a_whole_number_of_quarters()
    {
        // Tile A is the good one, with a picture and a turn of 2. B has a turn of 5, outside 0 to
        // 3, and C has a valid turn but its Image takes no taps.
        Layout("Tiles/Tiles", """
            object: Tiles
            children:
              - object: A
                components: [ { Image: { sprite: Sprites/a } }, { PuzzleElementView: { baseRotation: 2 } } ]
              - object: B
                components: [ { Image: { sprite: Sprites/b } }, { PuzzleElementView: { baseRotation: 5 } } ]
              - object: C
                components: [ { Image: { raycastTarget: false, sprite: Sprites/c } }, { PuzzleElementView: { baseRotation: 1 } } ]
            """);
        // The only tile is inactive and so does not count, which leaves the puzzle without a
        // single tile to tap.
        Layout("Blank/Blank", """
            object: Blank
            children:
              - object: A
                active: false
                components: [ { Image: { sprite: Sprites/a } }, PuzzleElementView ]
            """);

        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Riddles:
              - { Id: riddle.forestpuzzle, Prefab: Tiles }
              - { Id: riddle.horror.bathroom, Prefab: Blank }
            """);

        // Order matters: messages follow the riddles in the story and, inside one riddle, the
        // tiles in the layout. Tile A must not appear.
        Assert.Equal(
        [
            $"{StoryFile}:3: riddle.forestpuzzle: tile 'B' has baseRotation '5', not 0 to 3",
            $"{StoryFile}:3: riddle.forestpuzzle: tile 'C' needs an Image with its picture that takes taps",
            $"{StoryFile}:4: riddle.horror.bathroom: tile puzzle layout has no active PuzzleElementView, so no tap can ever solve it",
        ], problems);
    }

    /// <summary>Every box below is 5 × 5 with the start at the left of the middle row and the finish at its right,
    /// both fixed horizontal lines; the cells between differ.</summary>
    [Theory]
    [InlineData("Cross", null)]
    [InlineData("Line", null)]
    [InlineData("Right", "no turn of the switch box's cells joins its start cell to its finish cell")]
    [InlineData("Pipe", "cell 'Grid/C0' has type 'Pipe', not a pipe shape")]
    public void A_switch_box_must_be_joinable_from_its_start_to_its_finish(string fill, string? problem)
    {
        // One cell shared by all 25 places; P0 to P4 exist so that the five connector references
        // resolve. Type, turn and the start and finish flags are set where the cell is used.
        Layout("Common/Cell", """
            object: Cell
            components:
              - Button
              - SwitchBoxCell: { connectorObjects: [ref(P0), ref(P1), ref(P2), ref(P3), ref(P4)], rotateButton: ref(.) }
            children: [ { object: P0 }, { object: P1 }, { object: P2 }, { object: P3 }, { object: P4 } ]
            """);
        // Cells are numbered row by row, so i = row * 5 + column: 10 and 14 are the two ends of
        // the middle row and 11 to 13 lie between. With Right as the fill, the other cells become
        // lines: from C10 the elbow C11 can only turn up through C6 and C1 or down through C16 and
        // C21, and both ways end at the edge. C0 also takes the fill, off the route, so that a bad
        // type shows up in the very first cell.
        var cells = string.Join("\n", Enumerable.Range(0, 25).Select(i => i switch
        {
            10 => $"    - {{ layout: Prefabs/Riddles/Common/Cell, name: C{i}, set: {{ \"SwitchBoxCell.type\": Line, \"SwitchBoxCell.rotation\": 1, \"SwitchBoxCell.startCell\": true }} }}",
            14 => $"    - {{ layout: Prefabs/Riddles/Common/Cell, name: C{i}, set: {{ \"SwitchBoxCell.type\": Line, \"SwitchBoxCell.rotation\": 1, \"SwitchBoxCell.finishCell\": true }} }}",
            // The middle row's own cells hold the given shape; the rest are elbows, which cannot carry a straight row.
            11 or 12 or 13 or 0 => $"    - {{ layout: Prefabs/Riddles/Common/Cell, name: C{i}, set: {{ \"SwitchBoxCell.type\": {fill} }} }}",
            _ => $"    - {{ layout: Prefabs/Riddles/Common/Cell, name: C{i}, set: {{ \"SwitchBoxCell.type\": {(fill == "Right" ? "Line" : "Right")} }} }}",
        }));
        // Places all the cells under the one object Grid, as the rule wants a common parent;
        // messages therefore name them Grid/C0 and so on.
        Layout("Box/Box", "object: Box\nchildren:\n  - object: Grid\n    children:\n" + cells.Replace("    - ", "      - ", StringComparison.Ordinal) + "\n");

        var problems = Check("""
            Story: { Id: story.pellory.harwen }
            Riddles:
              - { Id: riddle.studio.switchbox, Prefab: Box }
            """);

        // With Pipe, four cells hold the bad type, C0 and C11 to C13, yet a single message is
        // expected, for the first of them.
        Assert.Equal(problem == null ? [] : [$"{StoryFile}:3: riddle.studio.switchbox: {problem}"], problems);
    }

    [Fact]
    public void A_switch_box_needs_twenty_five_cells_one_start_and_one_finish()
    {
        // A single cell under a single parent gives the "1 under 1" of the message. There is no
        // finish cell either, but only the count is reported.
        Layout("Small/Small", """
            object: Small
            children:
              - object: A
                components: [ { SwitchBoxCell: { startCell: true } } ]
            """);

        var problems = Check("""
            Story: { Id: story.pellory.harwen }
            Riddles:
              - { Id: riddle.studio.switchbox, Prefab: Small }
            """);

        Assert.Equal([$"{StoryFile}:3: riddle.studio.switchbox: switch box layout needs 25 active SwitchBoxCells under one parent, not 1 under 1"], problems);
    }

    private void Layout(string name, string yaml)
    {
        var file = Path.Combine(_root, "content", "Prefabs", "Riddles", name + ".yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, yaml);
    }

    private string[] Check(string story)
    {
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "one.yaml"), story);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // The fixture's riddles sit on no screen; only what the layout rules say counts here.
        return CheckCommand.Inspect(layout).Problems.Select(p => p.ToString())
            .Where(p => p.Contains(": riddle", StringComparison.Ordinal) && !p.Contains("nothing opens this riddle", StringComparison.Ordinal))
            .ToArray();
    }
}
