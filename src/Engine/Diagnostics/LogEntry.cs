/*
 * Keeps the values of one log call in get-only properties, so an entry cannot be reassigned after
 * construction.
 */
namespace Pellorium.Engine.Diagnostics;

/// <summary>One recorded log call.</summary>
public sealed class LogEntry
{
    public LogEntry(LogLevel level, string tag, string message, Exception? exception)
    {
        Level = level;
        Tag = tag;
        Message = message;
        Exception = exception;
    }

    public LogLevel Level { get; }

    public string Tag { get; }

    public string Message { get; }

    public Exception? Exception { get; }

    /// <summary>
    /// Leaves the exception out; read the property for it.
    /// </summary>
    public override string ToString() => $"{LogFormat.LevelName(Level)} [{Tag}] {Message}";
}
