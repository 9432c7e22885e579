using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Problems (which fail the check) and notes (what was skipped and why).</summary>
internal sealed class CheckReport
{
    public List<ContentProblem> Problems { get; } = new();

    public List<string> Notes { get; } = new();

    public void Add(string file, string id, string message) => Problems.Add(new ContentProblem(file, id, message));
}
