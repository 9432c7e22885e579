namespace MZ.Diagnostics;

/// <summary>A logger that drops every line.</summary>
public sealed class NullMzLogger : IMzLogger
{
    public void Log(MzLogLevel level, string message, Exception? exception = null)
    {
    }
}
