namespace MZ.Corvane.Logic.Core.Interfaces;

/// <summary>Where game logic writes its log lines; the composition root routes it to the engine's log.</summary>
public interface IGameLogger
{
    void Info(string message);

    void Warning(string message);

    void Error(string message, Exception? exception = null);
}
