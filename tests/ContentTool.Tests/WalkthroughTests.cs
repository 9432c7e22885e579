/*
 * Checks the walk that plays a story from a fresh save and tells whether it can be finished. Most
 * tests start from one small case that holds together, break or extend it by replacing text, and
 * let Walk write it to a temporary folder and return the problems found. The step listing is
 * checked once against the order in which the case must unfold. The last test walks the
 * repository's own content instead and writes nothing.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class WalkthroughTests : IDisposable
{
    /// <summary>
    /// A folder of its own for each test, since xUnit makes a new instance every time. It comes
    /// into being only when Walk is called.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "walkthrough-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test on the committed cases never calls Walk, so there may be no folder, and
        // Directory.Delete would throw.
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    // A small case: a note in the hall holds the code of the study door; the study holds the cut picture, which
    // opens the accusation.
    private const string Story = """
        Story: { Id: story.pellory.harwen, ResourcesPrefix: h, Order: 2, BackgroundScreen: Hall.0001, CustomScene: HarwenScene }
        Locations:
          - { Name: Office, StartLocation: true }
        Clues:
          - { Id: clue.hall.note }
          - { Id: clue.study.open, IsFake: true }
          - { Id: clue.teacher.picture.cutted, IsFake: true }
          - { Id: clue.teacher.picture.cutted.full, IsFake: true }
          - { Id: clue.common.criminal.found, IsFake: true }
        Screens:
          - Id: Hall.0001
            Location: Office
            StartLocation: true
            Transitions:
              - { ScreenId: Hall.0002, NeededClueIds: [clue.study.open], Area: { Rect: [100, 200, 300, 300] } }
            AreaClueHolders:
              - { Clue: clue.hall.note, Area: { Rect: [800, 200, 300, 300] } }
            Riddles:
              - { Id: riddle.office.door.password, Prefab: Riddle_Door, Password: "1234", HasAnswer: true, RewardClueIds: [clue.study.open],
                  Learn: [clue.hall.note], Area: { Rect: [1200, 200, 300, 300] } }
          - Id: Hall.0002
            Location: Office
            Transitions:
              - { ScreenId: Hall.0001, BottomSide: true }
            AreaClueHolders:
              - { Clue: clue.teacher.picture.cutted, Area: { Rect: [800, 200, 300, 300] } }
        Suspects:
          - { Id: suspect.ken, IsMurderer: true }
        """;

    /// <summary>
    /// Writes the story as the only one in the content and inspects it. A second call in the same
    /// test overwrites the story file, so each result belongs to the text just passed in. The
    /// content folder is named but never created, so these cases are walked without any generated
    /// content on disk.
    /// </summary>
    private string[] Walk(string story)
    {
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "one.yaml"), story);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        return WalkCommand.Inspect(layout).Problems.Select(p => p.ToString()).ToArray();
    }

    [Fact]
    public void A_case_whose_chain_holds_walks_to_the_accusation_and_reaches_everything()
    {
        // This call also puts the story on disk; the run below reads the same files and would have
        // nothing to walk without it.
        Assert.Empty(Walk(Story));

        var output = new StringWriter();
        WalkCommand.Run(new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content")), output, steps: true);
        // Each step makes the next one possible: the note gives the code, the riddle rewards
        // clue.study.open, that clue opens the move to Hall.0002, and the picture there leads to
        // the accusation. Only the start of the output is compared, so steps after the accusation
        // are free to change. Line ends are made alike first, because the writer uses those of the
        // platform.
        Assert.StartsWith(string.Join("\n", "# story.pellory.harwen", "open Office", "go Hall.0001", "find clue.hall.note", "solve riddle.office.door.password",
            "find clue.study.open", "go Hall.0002", "find clue.teacher.picture.cutted", "find clue.teacher.picture.cutted.full", "find clue.common.criminal.found"),
            output.ToString().ReplaceLineEndings("\n"), StringComparison.Ordinal);
    }

    /// <summary>
    /// Each row gives a piece of the story to find, its replacement and the expected problem. The
    /// chain in a message runs backwards, from the accusation through what each record needs to the
    /// first one that cannot be had, and that last record also opens the message. Two endings are
    /// told apart: "nothing gives it" when no source exists, and "every source of it was reached"
    /// when sources exist but did not yield the clue.
    /// </summary>
    [Theory]
    // The answer's source has no spot: the riddle never opens with its answer at hand.
    [InlineData("      - { Clue: clue.hall.note, Area: { Rect: [800, 200, 300, 300] } }\n", "",
        "clue.hall.note: story 'story.pellory.harwen' cannot be finished from a fresh save: clue.common.criminal.found <- clue.teacher.picture.cutted <- screen:Hall.0002 <- clue.study.open <- riddle:riddle.office.door.password <- clue.hall.note: nothing gives it")]
    // A spot without a tap area is no source at all.
    [InlineData("AreaClueHolders:\n      - { Clue: clue.teacher.picture.cutted, Area: { Rect: [800, 200, 300, 300] } }", "AreaClueHolders:\n      - { Clue: clue.teacher.picture.cutted }",
        "clue.teacher.picture.cutted: story 'story.pellory.harwen' cannot be finished from a fresh save: clue.common.criminal.found <- clue.teacher.picture.cutted: nothing gives it")]
    // The door's reward is refused by its find condition: the chain ends at the clue whose sources all ran.
    [InlineData("  - { Id: clue.study.open, IsFake: true }", "  - { Id: clue.study.open, IsFake: true, NeededClueIds: [clue.common.criminal.found] }",
        "clue.study.open: story 'story.pellory.harwen' cannot be finished from a fresh save: clue.common.criminal.found <- clue.teacher.picture.cutted <- screen:Hall.0002 <- clue.study.open: every source of it was reached, and none gave it (riddle riddle.office.door.password)")]
    // The note lies under the door's keypad, which takes the tap first until it is solved, and it needs the note.
    [InlineData("      - { Clue: clue.hall.note, Area: { Rect: [800, 200, 300, 300] } }", "      - { Clue: clue.hall.note, Area: { Rect: [1250, 250, 100, 100] } }",
        "clue.hall.note: story 'story.pellory.harwen' cannot be finished from a fresh save: clue.common.criminal.found <- clue.teacher.picture.cutted <- screen:Hall.0002 <- clue.study.open <- riddle:riddle.office.door.password <- clue.hall.note: every source of it was reached, and none gave it (clue spot on Hall.0001)")]
    public void A_broken_chain_names_the_first_record_nothing_gives(string find, string replace, string expected)
    {
        // Replace returns the text unchanged when it finds no match, so a pattern that no longer
        // fits the story leaves a sound case and the assertion below fails. Patterns that span
        // lines depend on the exact indent and on \n line ends in the literal.
        var problems = Walk(Story.Replace(find, replace, StringComparison.Ordinal));

        // The problems are joined into one text so that the expected words may be just part of a
        // problem; on the array itself, Contains would ask for an equal string.
        Assert.Contains(expected, string.Join("\n", problems), StringComparison.Ordinal);
    }

    [Fact]
    public void A_finished_case_still_lists_what_the_walk_never_reached()
    {
        // The added clue has no spot, riddle or other source, and nothing in the chain needs it.
        // The case can still be finished, so the clue must be listed as never found and not as a
        // break in the chain.
        var problems = Walk(Story.Replace("Clues:\n", "Clues:\n  - { Id: clue.attic.diary, IsClue: true }\n", StringComparison.Ordinal));

        Assert.Contains(problems, p => p.Contains("clue.attic.diary: never found on the walk from a fresh save: clue.attic.diary: nothing gives it", StringComparison.Ordinal));
    }

    [Fact]
    public void A_move_round_a_location_gate_is_reported_at_the_move()
    {
        // Adds a location that opens with clue.hall.note, and a screen inside it whose only move
        // leads out to the hall. No screen leads into it yet, so the gate cannot be passed by.
        var gated = Story.Replace("  - { Name: Office, StartLocation: true }\n", "  - { Name: Office, StartLocation: true }\n  - { Name: Yard, NeededClueIds: [clue.hall.note] }\n", StringComparison.Ordinal)
            .Replace("Suspects:", "  - Id: Yard.0001\n    Location: Yard\n    StartLocation: true\n    Transitions:\n      - { ScreenId: Hall.0001, BottomSide: true }\nSuspects:", StringComparison.Ordinal);
        // Adds a move from Hall.0001 straight to the yard screen, with no needed clue of its own.
        // The pattern includes clue.hall.note because both hall screens have an AreaClueHolders
        // list, and only the first one must change.
        var ungated = gated.Replace("    AreaClueHolders:\n      - { Clue: clue.hall.note", "      - { ScreenId: Yard.0001, TopSide: true }\n    AreaClueHolders:\n      - { Clue: clue.hall.note", StringComparison.Ordinal);
        // Makes sure the replacement took hold; otherwise both stories would be the same, and the
        // failure further down would be harder to understand.
        Assert.NotEqual(gated, ungated);

        // The gate alone is no problem; only the unguarded move into the yard is, and it is
        // reported at the screen it starts from.
        Assert.DoesNotContain(Walk(gated), p => p.Contains("gets into", StringComparison.Ordinal));
        Assert.Contains("Hall.0001: the move to Yard.0001 gets into 'Yard' without clue.hall.note, which opens that location", string.Join("\n", Walk(ungated)), StringComparison.Ordinal);
    }

    [Fact]
    public void Both_committed_cases_are_walked_and_case_one_can_be_finished_reaching_every_record()
    {
        // Takes the layout of the repository's real content, so a change to a committed story can
        // fail this test without any change to the code.
        var problems = WalkCommand.Inspect(RepositoryContent.Layout()).Problems.Select(p => p.ToString());

        // All stories in that content are walked, but only problems that name varden.yaml fail the
        // test. For that story even a single record never reached is enough.
        Assert.DoesNotContain(problems, p => p.Contains("stories/varden.yaml", StringComparison.Ordinal));
    }
}
