using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Commands;

/// <summary>"walk": the reachability proof of each story on its own; exits 1 listing what a fresh save cannot reach.</summary>
internal static class WalkCommand
{
    public static CheckReport Inspect(ContentLayout layout)
    {
        var report = new CheckReport();
        ReachabilityRules.Check(new ContentSourceReader(layout).Read(), report);
        return report;
    }

    public static int Run(ContentLayout layout, TextWriter output)
    {
        var report = Inspect(layout);
        foreach (var problem in report.Problems)
        {
            output.WriteLine(problem.ToString());
        }

        output.WriteLine(report.Problems.Count == 0 ? "Every story can be finished from a fresh save." : $"The walk found {report.Problems.Count} problems.");
        return report.Problems.Count == 0 ? 0 : 1;
    }
}
