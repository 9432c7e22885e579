namespace Pellorium.Engine.Diagnostics;

/// <summary>
/// Writes every entry as a line to an optional console writer and appends it to <c>logs/pellorium.log</c> under the
/// data directory, flushed per entry so a crash loses nothing already logged. A log grown past
/// <see cref="MaxFileBytes"/> at start-up is kept as <c>pellorium.log.1</c> and a new one begun. Safe to call from any
/// thread. The console writer is passed in (the executable gives <c>Console.Out</c>) so nothing else writes there.
/// </summary>
public sealed class FileLogger : ILogger, IDisposable
{
    /// <summary>The log file's path under the data directory.</summary>
    public const string RelativePath = "logs/pellorium.log";

    public const long MaxFileBytes = 4 * 1024 * 1024;

    private readonly object _gate = new();
    private readonly TextWriter? _console;
    private readonly TimeProvider _timeProvider;
    private StreamWriter? _file;

    public FileLogger(string dataDirectory, TextWriter? console, TimeProvider timeProvider)
    {
        ArgumentException.ThrowIfNullOrEmpty(dataDirectory);
        _console = console;
        _timeProvider = timeProvider;
        FilePath = Path.Combine(dataDirectory, RelativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        RotateIfLarge();
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        _file = new StreamWriter(stream) { AutoFlush = true };
    }

    public string FilePath { get; }

    public void Log(LogLevel level, string tag, string message, Exception? exception = null)
    {
        var line = LogFormat.Line(_timeProvider.GetUtcNow(), level, tag, message, exception);
        lock (_gate)
        {
            // A failing sink must not turn a log call into a crash; the other sink still gets the line.
            try
            {
                _console?.WriteLine(line);
                _console?.Flush();
            }
            catch (IOException)
            {
            }

            try
            {
                _file?.WriteLine(line);
            }
            catch (IOException)
            {
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void RotateIfLarge()
    {
        var info = new FileInfo(FilePath);
        if (info.Exists && info.Length > MaxFileBytes)
        {
            File.Move(FilePath, FilePath + ".1", overwrite: true);
        }
    }
}
