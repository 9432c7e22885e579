using MZ.Diagnostics;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>The one adapter from the game's and the framework's log contract to the engine's log: every line goes under the
/// tag "Game"; debug lines count as info.</summary>
public sealed class EngineMzLogger : IMzLogger
{
    private const string Tag = "Game";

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
