/*
 * Tests that clue icons which look alike are reported while different ones pass. It writes a story
 * with three clues to a temporary tree, gives them icons copied from the repository's own content,
 * and runs LookAlikeRules.Check on what ContentSourceReader reads. The repository layout only
 * supplies the pictures.
 */
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class LookAlikeRulesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "look-alike-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The test looks up the repository before it creates this folder; if that lookup fails
        // there is nothing to delete, and Directory.Delete would throw.
        if (Directory.Exists(_root))
        {
            Directory.Delete(_root, recursive: true);
        }
    }

    [Fact]
    public void Two_clues_drawn_with_one_picture_are_reported_and_distinct_committed_icons_pass()
    {
        var layout = RepositoryContent.Layout();
        var icons = Path.Combine(layout.OutputRoot, "Sprites", "Data", "Clues");
        var copy = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "stories"));
        Directory.CreateDirectory(Path.Combine(_root, "content", "Sprites", "Data", "Clues"));
        File.WriteAllText(Path.Combine(_root, "content-src", "content.yaml"), "Stories: [stories/one.yaml]\n");
        File.WriteAllText(Path.Combine(_root, "content-src", "stories", "one.yaml"), """
            Story: { Id: story.pellory.varden }
            Clues:
              - { Id: clue.a }
              - { Id: clue.b }
              - { Id: clue.c }
            """);
        var target = Path.Combine(_root, "content", "Sprites", "Data", "Clues");
        // clue.a and clue.c share memory_4.png and clue.b gets memory_6.png, so three icons hold
        // exactly one matching pair.
        File.Copy(Path.Combine(icons, "memory_4.png"), Path.Combine(target, "clue.a.png"));
        File.Copy(Path.Combine(icons, "memory_6.png"), Path.Combine(target, "clue.b.png"));
        File.Copy(Path.Combine(icons, "memory_4.png"), Path.Combine(target, "clue.c.png"));
        var report = new CheckReport();

        LookAlikeRules.Check(new ContentSourceReader(copy).Read(), copy, report);

        // The two nearest committed icons (two pairs cards on the same cream card) still count as two pictures.
        var problem = Assert.Single(report.Problems);
        // The pair is reported once, on the later clue, with the earlier one named in the message.
        Assert.Equal("clue.c", problem.Id);
        Assert.Contains("looks like the icon of 'clue.a'", problem.ToString(), StringComparison.Ordinal);
    }
}
