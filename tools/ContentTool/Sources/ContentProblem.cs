namespace Pellorium.ContentTool.Sources;

/// <summary>One thing wrong with the content, named by file and record id so it can be found and fixed.</summary>
internal sealed record ContentProblem(string File, string Id, string Message)
{
    public override string ToString() => $"{File}: {Id}: {Message}";
}
