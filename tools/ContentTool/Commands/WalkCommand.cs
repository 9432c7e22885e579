using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Commands;

/// <summary>"walk [--steps]": the reachability proof of each story on its own; exits 1 listing what a fresh save
/// cannot reach. With --steps it also prints each story's walk in order (places opened, screens reached, riddles
/// solved, clues found): a route for play-testing a case by hand.</summary>
internal static class WalkCommand
{
    public static CheckReport Inspect(ContentLayout layout)
    {
        var report = new CheckReport();
        ReachabilityRules.Check(new ContentSourceReader(layout).Read(), report);
        return report;
    }

    public static int Run(ContentLayout layout, TextWriter output, bool steps = false)
    {
        if (steps)
        {
            foreach (var story in new ContentSourceReader(layout).Read().Stories)
            {
                output.WriteLine("# " + story.Story.Id);
                foreach (var step in new Walkthrough.StoryWalker(story).Walk().Steps)
                {
                    output.WriteLine(step);
                }
            }
        }

        var report = Inspect(layout);
        foreach (var problem in report.Problems)
        {
            output.WriteLine(problem.ToString());
        }

        output.WriteLine(report.Problems.Count == 0 ? "Every story can be finished from a fresh save." : $"The walk found {report.Problems.Count} problems.");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
