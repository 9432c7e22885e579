/*
 * Keeps log entries in call order for tests to inspect; the exception argument is dropped.
 */
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Tests.Objects;

internal sealed class ListLogger : ILogger
{
    public List<(LogLevel Level, string Tag, string Message)> Entries { get; } = [];

    public void Log(LogLevel level, string tag, string message, Exception? exception = null) => Entries.Add((level, tag, message));
}
