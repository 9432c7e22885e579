/*
 * Tests two content rules: the final reaction of a finish picture needs a text, and the reaction
 * panel needs a close button. Each case writes a scene, a content index and a one-screen story to
 * a temporary tree and runs CheckCommand.Inspect over it. Only messages on these two subjects are
 * compared with the expected text.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class FinishReactionRulesTests : IDisposable
{
    private const string Panel = "ReactionView: { text: ref(Card/Text), closeButton: ref(Card/Close) }";

    private readonly string _root = Path.Combine(Path.GetTempPath(), "finish-reaction-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// A null problem means the case must pass. The second row has neither a reaction text nor a
    /// close button and still passes, which shows that the rules leave the state Teachers.0003_2
    /// alone. The third row differs from the first only in its reaction, 9 in place of 68.
    /// </summary>
    public static TheoryData<string, string, string, string?> Cases => new()
    {
        // the finish state, the final reaction, the scene's panel, the problem
        { "Teachers.0003_3", "{ Id: reaction.teachers.68, TextKey: reaction.teachers.68 }", Panel, null },
        { "Teachers.0003_2", "{ Id: reaction.teachers.9 }", "ReactionView: { text: ref(Card/Text) }", null },
        { "Teachers.0003_3", "{ Id: reaction.teachers.9, TextKey: reaction.teachers.9 }", Panel, "but not its final reaction" },
        { "Teachers.0003_3", "{ Id: reaction.teachers.68, UseCustomPrefab: true, CustomPrefab: Photo }", Panel, "has no text, so no panel with a close button shows" },
        { "Teachers.0003_3", "{ Id: reaction.teachers.68, TextKey: reaction.teachers.68 }", "ReactionView: { text: ref(Card/Text) }", "the reaction panel at 'Canvas/Panel' has no close button" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_finish_pictures_final_reaction_needs_a_text_and_every_reaction_panel_its_close_button(string state, string reaction, string panel, string? problem)
    {
        // With two dollar signs only double braces interpolate, so the single braces of the YAML
        // stay as text. The nesting of Panel in Canvas gives the path 'Canvas/Panel' that the last
        // case expects.
        Write("content/Scenes/GameScene.yaml", $$"""
            roots:
              - object: Canvas
                children:
                  - object: Panel
                    components: [ { {{panel}} } ]
            """);
        Write("content-src/content.yaml", "Stories: [stories/one.yaml]\n");
        Write("content-src/stories/one.yaml", $$"""
            Story: { Id: story.pellory.varden }
            Locations:
              - { Name: Teachers }
            Screens:
              - Id: Teachers.0003
                Location: Teachers
                Reactions:
                  - {{reaction}}
                AdditionalStates:
                  - { Path: {{state}} }
            """);

        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // Inspect also runs rules this small fixture does not aim to satisfy, so other messages
        // are dropped. A new case is only seen if its message contains one of these two phrases.
        var found = CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).Where(p => p.Contains("finish picture", StringComparison.Ordinal) || p.Contains("close button", StringComparison.Ordinal)).ToArray();

        if (problem == null)
        {
            Assert.Empty(found);
        }
        else
        {
            Assert.Contains(found, p => p.Contains(problem, StringComparison.Ordinal));
        }
    }

    private void Write(string relative, string text)
    {
        var file = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }
}
