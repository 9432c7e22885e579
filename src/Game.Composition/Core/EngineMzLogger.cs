using MZ.Diagnostics;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>Writes the framework's log lines to the engine's log under the tag "MZ"; debug lines count as info.</summary>
public sealed class EngineMzLogger : IMzLogger
{
    private const string Tag = "MZ";

    private readonly ILogger _logger;

    public EngineMzLogger(ILogger logger)
    {
        _logger = logger;
    }

    public void Log(MzLogLevel level, string message, Exception? exception = null)
    {
        var engineLevel = level switch
        {
            MzLogLevel.Error => LogLevel.Error,
            MzLogLevel.Warning => LogLevel.Warning,
            _ => LogLevel.Info,
        };
        _logger.Log(engineLevel, Tag, message, exception);
    }
}
