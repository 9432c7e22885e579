using Pellorium.ContentTool.Sources;
using Pellorium.ContentTool.Walkthrough;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// The route through one case that the content check's walk computes from the content sources: the places opened,
/// screens reached, riddles solved and clues found, in the order a player can do them from a fresh save.
/// </summary>
internal static class CaseRoute
{
    public static IReadOnlyList<RouteStep> For(string storyId)
    {
        var sources = Path.Combine(Path.GetDirectoryName(SceneRun.ContentRoot)!, "content-src");
        var story = new ContentSourceReader(new ContentLayout(sources, SceneRun.ContentRoot)).Read().Stories
            .Single(s => s.Story.Id == storyId);
        return new StoryWalker(story).Walk().Steps.Select(RouteStep.Parse).ToArray();
    }
}
