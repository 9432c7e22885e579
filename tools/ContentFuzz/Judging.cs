using System.Text;
using System.Text.RegularExpressions;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.ContentFuzz;

/// <summary>
/// Turns what a probe saw into a case's outcome. A refusal (the start's exception, or an error or warning in the log
/// that the undamaged game does not log) must name the damaged file: its path, its name, or either without the
/// extension, as layouts and pictures are named by id.
/// </summary>
internal static partial class Judging
{
    /// <summary>The errors and warnings of an undamaged run, with their numbers blanked.</summary>
    public static HashSet<string> Background(IReadOnlyList<LogEntry> log) =>
        log.Where(IsComplaint).Select(Normalise).ToHashSet(StringComparer.Ordinal);

    public static (FuzzOutcome Outcome, string Detail) Judge(
        ProbeResult probe, string name, ISet<string> background, List<string> caughtFaults, int number, string mutation)
    {
        lock (caughtFaults)
        {
            caughtFaults.AddRange(GameProbe.CaughtFaults(probe.Log).Select(fault => $"case {number} ({name}, {mutation}): {fault}"));
        }

        if (probe.Outcome == FuzzOutcome.Refused)
        {
            return Names(Describe(probe.Refusal!), name)
                ? (FuzzOutcome.Refused, probe.Detail)
                : (FuzzOutcome.Unnamed, "the refusal does not name " + name + ": " + probe.Detail);
        }

        if (probe.Outcome != FuzzOutcome.Ran)
        {
            return (probe.Outcome, probe.Detail);
        }

        var complaints = probe.Log.Where(IsComplaint).Where(entry => !background.Contains(Normalise(entry))).ToList();
        var unnamed = complaints.FirstOrDefault(entry => !Names(Describe(entry), name));
        return unnamed is not null ? (FuzzOutcome.Unnamed, $"a {unnamed.Level} that does not name {name}: {First(Describe(unnamed))}")
            : complaints.Count > 0 ? (FuzzOutcome.Rejected, First(Describe(complaints[0])))
            : (FuzzOutcome.Ran, "");
    }

    public static bool Names(string text, string name)
    {
        var file = Path.GetFileName(name);
        return new[] { name, file, Path.ChangeExtension(name, null), Path.GetFileNameWithoutExtension(file) }
            .Where(candidate => candidate.Length > 0)
            .Any(candidate => text.Contains(candidate, StringComparison.OrdinalIgnoreCase));
    }

    private static bool IsComplaint(LogEntry entry) => entry.Level is LogLevel.Error or LogLevel.Warning;

    private static string Describe(LogEntry entry) => entry.Tag + " " + entry.Message + (entry.Exception is { } exception ? " " + Describe(exception) : "");

    private static string Describe(Exception exception)
    {
        var text = new StringBuilder();
        for (Exception? current = exception; current != null; current = current.InnerException)
        {
            text.Append(current.Message).Append(' ');
        }

        return text.ToString();
    }

    private static string Normalise(LogEntry entry) => Digits().Replace(entry.Tag + " " + entry.Message, "#");

    private static string First(string text)
    {
        var line = text.Split('\n')[0];
        return line.Length > 300 ? line[..300] + "…" : line;
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
