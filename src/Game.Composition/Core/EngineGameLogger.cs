/*
 * Forwards each severity to the engine logger's matching method, adding the tag so that callers
 * pass only the message; an error's exception travels as a separate argument, null when there is
 * none.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using Pellorium.Engine.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>Writes game-logic log lines to the engine's log under the tag "Game".</summary>
internal sealed class EngineGameLogger : IGameLogger
{
    private const string Tag = "Game";

    private readonly ILogger _logger;

    public EngineGameLogger(ILogger logger)
    {
        _logger = logger;
    }

    public void Info(string message) => _logger.Info(Tag, message);

    public void Warning(string message) => _logger.Warning(Tag, message);

    public void Error(string message, Exception? exception = null) => _logger.Error(Tag, message, exception);
}
