namespace Pellorium.Engine.Diagnostics;

/// <summary>Drops everything; for tests that do not look at the log.</summary>
public sealed class NullLogger : ILogger
{
    public static readonly NullLogger Instance = new();

    public void Log(LogLevel level, string tag, string message, Exception? exception = null)
    {
    }
}
