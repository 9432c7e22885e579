using System.Globalization;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Desktop.Diagnostics;

/// <summary>Writes each entry as one line (plus the exception) to a writer such as standard error or a log file.</summary>
public sealed class TextWriterLogger : ILogger
{
    private readonly TextWriter _writer;
    private readonly LogLevel _minimum;
    private readonly Lock _gate = new();

    public TextWriterLogger(TextWriter writer, LogLevel minimum = LogLevel.Info)
    {
        _writer = writer;
        _minimum = minimum;
    }

    public void Log(LogLevel level, string tag, string message, Exception? exception = null)
    {
        if (level < _minimum)
        {
            return;
        }

        // Worker threads (asset decoding) log too, and interleaved half-lines are unreadable.
        lock (_gate)
        {
            _writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{LevelName(level)} [{tag}] {message}"));
            if (exception is not null)
            {
                _writer.WriteLine(exception.ToString());
            }

            _writer.Flush();
        }
    }

    private static string LevelName(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARN ",
        LogLevel.Error => "ERROR",
        _ => "INFO ",
    };
}
