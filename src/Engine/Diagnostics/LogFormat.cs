/*
 * Turns the values of a log call into text and holds no state; LogEntry takes its level names from
 * here too, so both forms agree.
 */
using System.Globalization;
using System.Text;

namespace Pellorium.Engine.Diagnostics;

/// <summary>The text form of log lines: "[timestamp] LEVEL [Tag] message", then the exception on the next lines.</summary>
public static class LogFormat
{
    /// <summary>
    /// A level without its own arm prints its enum name in capitals instead of throwing.
    /// </summary>
    public static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warning => "WARN",
        LogLevel.Error => "ERROR",
        _ => level.ToString().ToUpperInvariant(),
    };

    public static string Line(DateTimeOffset timestamp, LogLevel level, string tag, string message, Exception? exception)
    {
        var builder = new StringBuilder(64 + message.Length);
        // UTC and the invariant culture keep lines independent of the machine's settings: 14:30 at
        // +02:00 prints as 12:30:00.000.
        builder.Append('[')
            .Append(timestamp.UtcDateTime.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture))
            .Append("] ")
            .Append(LevelName(level))
            .Append(" [")
            .Append(tag)
            .Append("] ")
            .Append(message);
        if (exception is not null)
        {
            builder.AppendLine().Append(exception);
        }

        return builder.ToString();
    }
}
