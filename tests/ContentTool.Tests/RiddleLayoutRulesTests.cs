/*
 * Tests that a riddle's layout can take the riddle's password, by running the whole content check
 * on a temporary tree. The single test writes five layouts and then a story of ten riddles, most
 * of which break a rule of their own. Layout stores a prefab file; Check stores the story,
 * inspects the tree and returns the messages about riddles, so every layout must be written before
 * Check is called.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class RiddleLayoutRulesTests : IDisposable
{
    /// <summary>
    /// The path as messages print it, relative and with forward slashes, so it serves as the start
    /// of each expected text.
    /// </summary>
    private const string StoryFile = "content-src/stories/one.yaml";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "riddle-layouts-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Code_riddles_whose_layouts_cannot_serve_them_are_reported_by_riddle()
    {
        // A shared key block with the keys 1 and 2, which the Pad layout nests.
        Layout("Common/Keys", """
            object: Keys
            children:
              - object: K1
                components: [ { PasswordButton: { value: 1 } } ]
              - object: K2
                components: [ { PasswordButton: { value: 2 } } ]
            """);
        // The set entry turns K2 from 2 into 7, so this pad types only 1 and 7: it can enter "17",
        // but "1721" fails for want of a 2.
        Layout("Pad/Pad", """
            object: Pad
            components: [ { ElecPasswordResultView: { } }, PasswordEnterButton ]
            children:
              - layout: Prefabs/Riddles/Common/Keys
                set: { "K2/PasswordButton.value": "7" }
            """);
        // The answer "1" has its key here, so what remains to report is Block1, which shows a
        // character but names no lit image.
        Layout("Owls/Owls", """
            object: Owls
            components: [ AutoCheckPasswordView, { BlockedImageElecPasswordResultView: { } } ]
            children:
              - object: K1
                components: [ { PasswordButton: { value: 1 } } ]
              - object: Block1
                components: [ { ResultBlockImageElecPasswordView: { currentChar: "1" } } ]
            """);
        // The limit of 4 characters is what rules out the five letters of "rosie".
        Layout("Cabinet/Cabinet", """
            object: Cabinet
            children:
              - object: Field
                components: [ { InputField: { characterLimit: 4 } }, KeyboardPasswordInputField ]
              - object: Ok
                components: [ KeyboardPasswordOkButton ]
            """);
        Layout("Note/Note", """
            object: Note
            components: [ { Image: { } } ]
            """);
        var problems = Check("""
            Story: { Id: story.pellory.varden }
            Riddles:
              - { Id: riddle.office.locker, Prefab: Pad, Password: "1721" }
              - { Id: riddle.youngs.door, Prefab: Pad, Password: "17" }
              - { Id: riddle.horror.door.dinner, Prefab: Pad, Password: "1a" }
              - { Id: riddle.alex.downdrawer, Prefab: Owls, Password: "1" }
              - { Id: riddle.director.password, Prefab: Cabinet, Password: "rosie" }
              - { Id: riddle.morse, Prefab: Note, Password: "LIMP" }
              - { Id: riddle.sudoku, Prefab: Missing }
              - { Id: riddle.jessphonepassword, Prefab: "../Pad" }
              - { Id: riddle.directorcomputer }
              - { Id: riddle.unbuilt.kind, Prefab: Cards }
            """);

        // Assert.Contains compares whole array elements here, so each message must match to the
        // last character, while further messages are allowed.
        foreach (var expected in new[]
        {
            $"{StoryFile}:3: riddle.office.locker: keypad answer '1721' needs the key 2, which the layout lacks",
            $"{StoryFile}:5: riddle.horror.door.dinner: keypad answer '1a' must be digits only",
            $"{StoryFile}:6: riddle.alex.downdrawer: display block 'Block1' has no lit image",
            $"{StoryFile}:7: riddle.director.password: keyboard answer 'rosie' must have 1 to 4 characters",
            $"{StoryFile}:8: riddle.morse: Morse riddle needs a MorseView and an answer",
            $"{StoryFile}:9: riddle.sudoku: riddle layout Prefabs/Riddles/Missing/Missing: layout 'Prefabs/Riddles/Missing/Missing' not found",
            $"{StoryFile}:10: riddle.jessphonepassword: Unable to use the layout name '../Pad' of riddle 'riddle.jessphonepassword'",
            $"{StoryFile}:11: riddle.directorcomputer: riddle has no layout (Prefab is empty)",
        })
        {
            Assert.Contains(expected, problems);
        }

        // An override inside a nested layout counts: its 7 key types this answer, and a riddle no puzzle serves is only a note.
        Assert.DoesNotContain(problems, p => p.Contains("riddle.youngs.door: keypad", StringComparison.Ordinal) || p.Contains("riddle.unbuilt.kind: riddle layout", StringComparison.Ordinal));
    }

    private void Layout(string name, string yaml)
    {
        // The name is folder and file together, as in "Pad/Pad", because the riddle's Prefab value
        // Pad is looked up as Prefabs/Riddles/Pad/Pad.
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
        // A riddle message has its id right after the file and line, so ": riddle" keeps those and
        // drops messages about other content.
        return CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).Where(p => p.Contains(": riddle", StringComparison.Ordinal)).ToArray();
    }
}
