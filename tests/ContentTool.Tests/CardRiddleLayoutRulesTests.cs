/*
 * Runs the content check over a small story with card or picture layouts written to a temporary
 * folder, and compares the riddle problems it reports. A test first writes its YAML layouts with
 * Layout, then hands the story to Check, which writes it, inspects the folder and returns the
 * filtered messages. The inspection reads from disk, so the layouts must be there before Check
 * runs. Messages are compared whole and in the order reported, so a change of wording, line number
 * or order fails a test.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class CardRiddleLayoutRulesTests : IDisposable
{
    private const string StoryFile = "content-src/stories/one.yaml";
    /// <summary>
    /// The GUID keeps the folders of tests apart: xUnit makes a new instance for each test, and
    /// Dispose then deletes that instance's folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "card-layouts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void A_memory_table_needs_twenty_whole_cards_and_the_ten_pair_records()
    {
        Layout("Common/Card", """
            object: Card
            components: [ Button, { MemoryElementView: { openedSprite: ref(Face), closedSprite: ref(Back), openButton: ref(.) } } ]
            children: [ { object: Face }, { object: Back } ]
            """);
        // Nineteen whole cards and the object 'Broken' make twenty MemoryElementViews, so the
        // expected list has no message about the count, just one about the members that 'Broken'
        // lacks.
        var cards = string.Join("\n", Enumerable.Range(0, 19).Select(i => $"  - {{ layout: Prefabs/Riddles/Common/Card, name: C{i} }}"));
        Layout("Table/Table", "object: Table\nchildren:\n" + cards + "\n  - object: Broken\n    components: [ MemoryElementView ]\n");

        // The records stop at memory_9, so memory_10 is the one of the ten that is missing. The
        // riddle stands on the fourth line of this text, hence ':4:' in the messages.
        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Clues: [ { Id: memory_1 }, { Id: memory_2 }, { Id: memory_3 }, { Id: memory_4 }, { Id: memory_5 }, { Id: memory_6 }, { Id: memory_7 }, { Id: memory_8 }, { Id: memory_9 } ]
            Riddles:
              - { Id: riddle.memory, Prefab: Table }
            """);

        Assert.Equal(
        [
            $"{StoryFile}:4: riddle.memory: card 'Broken' needs its openedSprite, closedSprite and openButton",
            $"{StoryFile}:4: riddle.memory: memory cards need the clue record 'memory_10', which no story holds",
        ], problems);
    }

    [Fact]
    public void Differences_need_their_labels_five_indices_buttons_and_marks_outside_the_tap_areas()
    {
        // D1 is sound, D2 nests its found mark under its tap object, and D3 has no findButton. The
        // indices 1, 2 and 3 give three distinct values where five are needed, and no object
        // carries a CompareImageContainerView.
        Layout("Photo/Photo", """
            object: Photo
            children:
              - object: D1
                components: [ { CompareImageButtonView: { findButton: ref(D1/Tap), foundObject: ref(D1/Found), index: 1 } } ]
                children: [ { object: Tap, components: [ Button ] }, { object: Found } ]
              - object: D2
                components: [ { CompareImageButtonView: { findButton: ref(D2/Tap), foundObject: ref(D2/Tap/Found), index: 2 } } ]
                children: [ { object: Tap, components: [ Button ], children: [ { object: Found } ] } ]
              - object: D3
                components: [ { CompareImageButtonView: { foundObject: ref(D3), index: 3 } } ]
            """);

        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Riddles:
              - { Id: riddle.compareimage, Prefab: Photo }
            """);

        Assert.Equal(
        [
            $"{StoryFile}:3: riddle.compareimage: differences layout has no active CompareImageContainerView",
            $"{StoryFile}:3: riddle.compareimage: differences layout needs exactly 5 distinct difference indices on active CompareImageButtonViews, not 3",
            $"{StoryFile}:3: riddle.compareimage: difference 'D2' keeps its found mark inside its tap area, which hides once found",
            $"{StoryFile}:3: riddle.compareimage: difference 'D3' has no findButton with a Button",
        ], problems);
    }

    private void Layout(string name, string yaml)
    {
        // The name may hold a folder: 'Photo/Photo' becomes
        // content/Prefabs/Riddles/Photo/Photo.yaml, the layout of a riddle with Prefab: Photo.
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
