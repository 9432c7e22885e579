/*
 * Keeps the level and message of each log call, in call order, for assertions.
 */
using MZ.Diagnostics;

namespace MZ.Tests.Fakes;

internal sealed class RecordingMzLogger : IMzLogger
{
    public List<(MzLogLevel Level, string Message)> Lines { get; } = [];

    public void Log(MzLogLevel level, string message, Exception? exception = null) => Lines.Add((level, message));
}
