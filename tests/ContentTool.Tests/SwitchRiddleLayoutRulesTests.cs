/*
 * Checks that riddle answers in a story are compared with what the riddle's prefab layout can
 * actually offer. The single test writes four layouts with Layout, then Check writes a story whose
 * riddles point at them and runs the whole content inspection. Layouts must be on disk before
 * Check is called, because the inspection reads them from there. Only problems about riddles are
 * kept, so gaps elsewhere in the tiny story do not matter.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class SwitchRiddleLayoutRulesTests : IDisposable
{
    private const string StoryFile = "content-src/stories/one.yaml";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "switch-layouts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Button_and_switch_layouts_that_cannot_reach_their_answer_are_reported_by_riddle()
    {
        // Three pads exist but the third is inactive, so only 1 and 2 can be pressed: '21' can be
        // entered and '213' cannot.
        Layout("Pads/Pads", """
            object: Pads
            children:
              - object: P1
                components: [ { QuadPasswordButton: { current: 1 } } ]
              - object: P2
                components: [ { QuadPasswordButton: { current: 2 } } ]
              - object: P3
                active: false
                components: [ { QuadPasswordButton: { current: 3 } } ]
            """);
        // Two switches give positions 0 and 1, so the 2 in the answer '102' is out of range.
        Layout("Fuses/Fuses", """
            object: Fuses
            children:
              - object: S0
                components: [ ThumblerElement ]
              - object: S1
                components: [ ThumblerElement ]
            """);
        // This layout falls short in several ways at once: five portraits instead of six, two
        // buttons instead of five, and no text view. With the four-digit answer in the story, one
        // riddle yields four separate problems.
        Layout("Seats/Seats", """
            object: Seats
            components: [ { EinsteinContainerView: { manSpriteList: [a, b, c, d, e] } } ]
            children:
              - object: Chairs
                components: [ { EinsteinButtonsList: { manButtonList: [ref(C1), ref(C2)] } } ]
              - object: C1
                components: [ EinsteinManButton ]
              - object: C2
                components: [ EinsteinManButton ]
            """);
        // The only lamp has index 0, so a switcher that inverts lamp 2 has nothing to act on.
        Layout("Board/Board", """
            object: Board
            children:
              - object: S0
                components: [ { RandomSwitcherButton: { index: 0 } } ]
              - object: L0
                components: [ { RandomSwitcherSignalView: { index: 0 } } ]
            """);
        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Riddles:
              - { Id: riddle.quadpassword, Prefab: Pads, Password: "213" }
              - { Id: riddle.phys_locker.bottlequadpassword, Prefab: Pads, Password: "21" }
              - { Id: riddle.office.thumblers, Prefab: Fuses, Password: "102" }
              - { Id: riddle.einstein, Prefab: Seats, Password: "0231" }
              - { Id: riddle.randomswitchers, Prefab: Board }
            """);

        // Problems are compared as whole strings, so file, line, riddle id and wording must all
        // match exactly.
        foreach (var expected in new[]
        {
            $"{StoryFile}:3: riddle.quadpassword: pad answer '213' needs an active pad for 3, which the layout lacks",
            $"{StoryFile}:5: riddle.office.thumblers: switch answer '102' must name positions (0 for the first) among the layout's 2 active switches",
            $"{StoryFile}:6: riddle.einstein: seating answer '0231' must be five portrait numbers from 0 to 5",
            $"{StoryFile}:6: riddle.einstein: seating layout needs an active EinsteinButtonsList of five active EinsteinManButtons",
            $"{StoryFile}:6: riddle.einstein: seating layout needs an EinsteinContainerView with six portraits",
            $"{StoryFile}:6: riddle.einstein: seating layout needs an active EinsteinMainTextView with its label",
            $"{StoryFile}:7: riddle.randomswitchers: lighting board: a switcher inverts lamp 2, which the layout lacks",
        })
        {
            Assert.Contains(expected, problems);
        }

        // Its pads 1 and 2 are active and spell the answer; pad 3 is inactive, so it cannot help the first riddle.
        Assert.DoesNotContain(problems, p => p.Contains("bottlequadpassword: pad", StringComparison.Ordinal));
    }

    /// <summary>
    /// A name such as Pads/Pads holds a folder and a file, which is why the parent folder is
    /// created for each layout; the story refers to it as Pads.
    /// </summary>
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
        // The filter keeps a problem only where the text after a colon and space begins with
        // "riddle", as riddle ids do here.
        return CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).Where(p => p.Contains(": riddle", StringComparison.Ordinal)).ToArray();
    }
}
