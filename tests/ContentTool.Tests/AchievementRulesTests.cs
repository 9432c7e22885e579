/*
 * Builds a tiny content tree in a temporary folder, runs the content check on it and compares the
 * achievement and reward problems it reports. The test writes the layout and scene, Check adds the
 * sources and inspects the tree, and Dispose removes it.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class AchievementRulesTests : IDisposable
{
    /// <summary>
    /// The first reward has a matching row in the test's layout; the second has none and must be
    /// reported.
    /// </summary>
    private const string Story = """
        Story: { Id: story.pellory.varden }
        Rewards:
          - { Id: reward.v.first, Type: 1, Count: 1 }
          - { Id: reward.v.unlisted, Type: 1, Count: 2 }
        """;

    /// <summary>
    /// xUnit creates a new instance for each test, so the random name gives each its own tree.
    /// Dispose needs the folder to exist, which the first Write ensures.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "achievements-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void Rows_must_name_exactly_the_story_rewards_and_the_scene_must_hold_the_popup()
    {
        Write("content/Prefabs/Progress/OneAchievements.yaml", """
            object: OneAchievements
            children:
              - object: Row1
                components: [ { VardenAchievementElementView: { id: reward.v.first } } ]
              - object: Row2
                components: [ { HarwenAchievementElementView: { id: reward.v.typo } } ]
            """);
        // The scene reaches the rows only through the layout reference, so the check must follow
        // it to find them. It holds no popup, which causes the first expected problem.
        Write("content/Scenes/GameScene.yaml", """
            roots:
              - object: Canvas
                children:
                  - layout: Prefabs/Progress/OneAchievements
            """);

        // The order of the problems is part of the expectation. Row1 matches its reward and yields
        // none, while Row2's misspelt id is reported although its component type differs from
        // Row1's.
        Assert.Equal(
        [
            "content/Scenes/GameScene.yaml: story.pellory.varden: the story has rewards but its scene has no reward popup (Prefabs/Progress/RewardPopup)",
            "content/Scenes/GameScene.yaml: reward.v.typo: an achievement row names no reward of 'story.pellory.varden'",
            "content-src/stories/one.yaml: reward.v.unlisted: the reward has no row in the achievement list of content/Scenes/GameScene.yaml",
        ], Check());
    }

    private void Write(string relative, string text)
    {
        var file = Path.Combine(_root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private string[] Check()
    {
        Write("content-src/content.yaml", "Stories: [stories/one.yaml]\n");
        Write("content-src/stories/one.yaml", Story);
        var layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // Keeps only messages with these words, so other complaints about such a minimal tree do
        // not affect the result; rewording a message can drop it here.
        return CheckCommand.Inspect(layout).Problems.Select(p => p.ToString()).Where(p => p.Contains("achievement", StringComparison.Ordinal) || p.Contains("reward popup", StringComparison.Ordinal)).ToArray();
    }
}
