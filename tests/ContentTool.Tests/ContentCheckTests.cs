/*
 * Runs the whole content check on one small story in a temporary folder and looks at what comes
 * out. Faults in the meaning of the content come back as problems with a file, mostly a line, and
 * an id; a member or tap shape that cannot be read stops the check with a ContentException. Write
 * puts the story and its index on disk and returns the layout to inspect. So little content lacks
 * much that the check wants, so the tests look for their own messages or filter by text and do not
 * expect a full list.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class ContentCheckTests : IDisposable
{
    private const string StoryFile = "content-src/stories/one.yaml";
    private readonly string _root = Path.Combine(Path.GetTempPath(), "content-check-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Writes just the index and the story. Localization, pictures and built game data are absent
    /// unless a test adds them, and the check reports that too.
    /// </summary>
    private ContentLayout Write(string story)
    {
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "one.yaml"), story);
        return new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
    }

    [Fact]
    public void Every_problem_is_reported_by_file_and_id()
    {
        // Each fault sits on a line of its own, counted from the Story line as 1, which gives the
        // numbers in the messages. The 10 by 10 area in the corner is empty because it reaches no
        // cell centre: the first lies at 24, 27.
        var layout = Write("""
            Story: { Id: story.pellory.varden, ResourcesPrefix: v, Order: 1, BackgroundScreen: Hall.0001 }
            Locations:
              - { Name: Hall }
            Clues:
              - { Id: clue.a, NeededClueIds: [clue.missing] }
              - { Id: clue.a, FindReactionId: reaction.none }
              - { Id: clue.b, SelectedItemAmount: 3 }
            Screens:
              - Id: Hall.0001
                Location: Attic
                Transitions:
                  - { ScreenId: Hall.0009, Area: { Rect: [100, 100, 300, 300] } }
                AreaClueHolders:
                  - { Clue: clue.a, Area: { Rect: [0, 0, 10, 10] } }
            """);

        var problems = CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).ToArray();

        Assert.Contains($"{StoryFile}:6: clue.a: clue id given 2 times", problems);
        Assert.Contains($"{StoryFile}:5: clue.a: NeededClueIds names clue 'clue.missing', which this story does not have", problems);
        Assert.Contains($"{StoryFile}:6: clue.a: FindReactionId names reaction 'reaction.none', which does not exist", problems);
        Assert.Contains($"{StoryFile}:7: clue.b: SelectedItemAmount 3 names no NeededSelectedItemId", problems);
        Assert.Contains($"{StoryFile}:9: Hall.0001: Location 'Attic' names no location", problems);
        Assert.Contains($"{StoryFile}:9: Hall.0001: Transitions[0].ScreenId names screen 'Hall.0009', which does not exist", problems);
        Assert.Contains($"{StoryFile}:14: Hall.0001: the spot of clue 'clue.a' has an empty tap area", problems);
        // Prefix matches leave the rest of the wording free. The picture path is built from the
        // Location as written, so it contains Attic although no such location exists.
        Assert.Contains(problems, p => p.StartsWith($"{StoryFile}: Hall.0001: no screen picture: content-src/art/Screens/Attic/Hall.0001.svg is missing", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith($"{StoryFile}: clue.art.pass: the code needs this clue", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("content-src/content.yaml: story.pellory.harwen: story is missing", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.StartsWith("content-src/localization/en.yaml", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("the game data has not been built", StringComparison.Ordinal));
    }

    [Fact]
    public void A_misspelt_member_fails_the_read_naming_file_and_line()
    {
        var layout = Write("""
            Story: { Id: story.pellory.varden }
            Clues:
              - Id: clue.a
                IsClu: true
            """);

        var error = Assert.Throws<ContentException>(() => CheckCommand.Inspect(layout));

        Assert.StartsWith($"{StoryFile}:3:", error.Message, StringComparison.Ordinal);
        Assert.Contains("IsClu", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_shape_the_screen_picture_lacks_fails_the_read()
    {
        // The location and the target screen both exist, so the shape name is the one thing wrong.
        // No picture is written for the screen, so 't:Nowhere' cannot be found.
        var layout = Write("""
            Story: { Id: story.pellory.varden }
            Locations: [ { Name: Hall } ]
            Screens:
              - Id: Hall.0001
                Location: Hall
                Transitions:
                  - { ScreenId: Hall.0001, Area: "t:Nowhere" }
            """);

        var error = Assert.Throws<ContentException>(() => CheckCommand.Inspect(layout));

        Assert.Contains("screen 'Hall.0001' has no tap shape 't:Nowhere'", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_reaction_needs_a_text_unless_its_custom_layout_is_the_picture()
    {
        // The three reactions all lack a TextKey. UseCustomPrefab alone does not excuse that, as
        // reaction.half shows; reaction.picture also names its CustomPrefab and is let off.
        var layout = Write("""
            Story: { Id: story.pellory.varden }
            Reactions:
              - { Id: reaction.silent }
              - { Id: reaction.half, UseCustomPrefab: true }
              - { Id: reaction.picture, UseCustomPrefab: true, CustomPrefab: Youngs_Bookings }
            """);

        var silent = CheckCommand.Inspect(layout).Problems.Where(p => p.Message.Contains("no TextKey", StringComparison.Ordinal)).Select(p => p.Id).ToArray();

        Assert.Equal(["reaction.silent", "reaction.half"], silent);
    }

    [Fact]
    public void A_key_a_scene_or_piece_would_show_raw_is_reported_with_its_file_and_line()
    {
        // The three languages get the same two keys, so a key without a text is reported once for
        // each language.
        var layout = Write("Story: { Id: story.pellory.varden }\n");
        foreach (var code in new[] { "en", "ru", "es" })
        {
            var localization = Path.Combine(_root, "content-src", "localization");
            Directory.CreateDirectory(localization);
            File.WriteAllText(Path.Combine(localization, code + ".yaml"), "\"Hall\": \"Hall\"\n\"%d2%.Tower\": \"Tower\"\n");
        }

        Directory.CreateDirectory(Path.Combine(_root, "content", "Scenes"));
        Directory.CreateDirectory(Path.Combine(_root, "content", "Prefabs"));
        // Hall has a text of its own. Tower is accepted in this scene through the key
        // '%d2%.Tower', while the same Tower in the List layout is reported. Youngs matches
        // neither key, and stands on the sixth line of this file.
        File.WriteAllText(Path.Combine(_root, "content", "Scenes", "HarwenScene.yaml"), """
            roots:
              - layout: Prefabs/List
                set:
                  "Place1/LocalizedText.localizationId": Hall
                  "Place2/LocalizedText.localizationId": Tower
                  "Place3/LocalizedText.localizationId": Youngs
            """);
        File.WriteAllText(Path.Combine(_root, "content", "Prefabs", "List.yaml"), """
            object: List
            components:
              - LocalizedText: { localizationId: Unknown }
              - LocalizedText: { localizationId: Tower }
            """);

        var problems = CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).Where(p => p.Contains("shows the text key", StringComparison.Ordinal)).ToArray();

        // The exact list also pins what is not reported: Hall, the Tower of the scene, and the key
        // Unknown in the List layout.
        Assert.Equal(
            [
                "content/Scenes/HarwenScene.yaml:6: Youngs: shows the text key 'Youngs' raw: it has no English text",
                "content/Prefabs/List.yaml:4: Tower: shows the text key 'Tower' raw: it has no English text",
            ],
            problems.Where(p => p.EndsWith("English text", StringComparison.Ordinal)));
        // Two keys, Youngs and Tower, times three languages make six.
        Assert.Equal(6, problems.Length);
    }
}
