/*
 * Keeps log entries in call order for tests to check; a passed exception is not stored, only level
 * and message.
 */
using MZ.Diagnostics;

namespace MZ.Framework.Tests.Fakes;

public sealed class RecordingLogger : IMzLogger
{
    public List<(MzLogLevel Level, string Message)> Lines { get; } = new();

    public void Log(MzLogLevel level, string message, Exception? exception = null) => Lines.Add((level, message));

    public int Count(MzLogLevel level) => Lines.Count(line => line.Level == level);
}
