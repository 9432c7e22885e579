/*
 * Forwards each call unfiltered on the caller's thread, in constructor order, so level filtering
 * and locking are left to each target.
 */
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Desktop.Diagnostics;

/// <summary>Sends each entry to several loggers in order.</summary>
public sealed class CompositeLogger : ILogger
{
    private readonly ILogger[] _targets;

    public CompositeLogger(params ILogger[] targets)
    {
        _targets = targets;
    }

    public void Log(LogLevel level, string tag, string message, Exception? exception = null)
    {
        foreach (var target in _targets)
        {
            target.Log(level, tag, message, exception);
        }
    }
}
