/*
 * Collects the level and message of each log call in order, for tests to assert on; the tag and
 * exception are dropped.
 */
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Tests.Ui;

internal sealed class RecordingLogger : ILogger
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];

    public void Log(LogLevel level, string tag, string message, Exception? exception = null) => Entries.Add((level, message));
}
