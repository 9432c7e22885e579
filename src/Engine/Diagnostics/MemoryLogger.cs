namespace Pellorium.Engine.Diagnostics;

/// <summary>Keeps every entry in memory, for tests that assert on the log. Safe to call from any thread.</summary>
public sealed class MemoryLogger : ILogger
{
    private readonly object _gate = new();
    private readonly List<LogEntry> _entries = new();

    /// <summary>A snapshot of the entries so far, oldest first.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            lock (_gate)
            {
                return _entries.ToArray();
            }
        }
    }

    public void Log(LogLevel level, string tag, string message, Exception? exception = null)
    {
        lock (_gate)
        {
            _entries.Add(new LogEntry(level, tag, message, exception));
        }
    }

    /// <summary>The entries of <paramref name="level"/>, oldest first.</summary>
    public IReadOnlyList<LogEntry> OfLevel(LogLevel level)
    {
        lock (_gate)
        {
            return _entries.FindAll(entry => entry.Level == level);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _entries.Clear();
        }
    }
}
