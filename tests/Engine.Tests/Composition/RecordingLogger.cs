/*
 * Keeps log entries in memory in call order for tests to inspect; the tag is dropped.
 */
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Tests.Composition;

public sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message, Exception? Exception)> Entries { get; } = [];

    public void Log(LogLevel level, string tag, string message, Exception? exception = null) =>
        Entries.Add((level, message, exception));
}
