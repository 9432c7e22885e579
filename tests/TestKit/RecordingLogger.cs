using MZ.Diagnostics;

namespace Pellorium.TestKit;

/// <summary>Keeps every line it is given, in order, for tests to inspect.</summary>
public sealed class RecordingLogger : IMzLogger
{
    public List<LogLine> Lines { get; } = [];

    public List<string> Infos => Messages(MzLogLevel.Info);

    public List<string> Warnings => Messages(MzLogLevel.Warning);

    public List<string> Errors => Messages(MzLogLevel.Error);

    public List<LogLine> ErrorLines => Lines.Where(line => line.Level == MzLogLevel.Error).ToList();

    /// <summary>Each line as "level message", e.g. "warning No menu view ...".</summary>
    public List<string> Texts => Lines.Select(line => line.Level.ToString().ToLowerInvariant() + " " + line.Message).ToList();

    public void Log(MzLogLevel level, string message, Exception? exception = null) =>
        Lines.Add(new LogLine(level, message, exception));

    public int Count(MzLogLevel level) => Lines.Count(line => line.Level == level);

    private List<string> Messages(MzLogLevel level) =>
        Lines.Where(line => line.Level == level).Select(line => line.Message).ToList();
}
