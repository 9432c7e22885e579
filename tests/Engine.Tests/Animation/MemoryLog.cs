/*
 * Stores the level, tag and message of each Log call in call order; the exception argument is not
 * kept.
 */
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Tests.Animation;

/// <summary>Keeps every log line for assertions.</summary>
internal sealed class MemoryLog : ILogger
{
    public List<(LogLevel Level, string Tag, string Message)> Lines { get; } = [];

    public void Log(LogLevel level, string tag, string message, Exception? exception = null) => Lines.Add((level, tag, message));
}
