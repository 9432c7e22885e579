namespace Pellorium.Engine.Diagnostics;

/// <summary>The engine's log sink. Tags are short subsystem names written in brackets, e.g. "[Scene]".</summary>
public interface ILogger
{
    void Log(LogLevel level, string tag, string message, Exception? exception = null);
}
