/*
 * Shorthands over ILogger.Log that fix the level, so any ILogger implementation gets them by
 * supplying Log alone; Info is the one that takes no exception.
 */
namespace Pellorium.Engine.Diagnostics;

public static class LoggerExtensions
{
    public static void Info(this ILogger logger, string tag, string message) => logger.Log(LogLevel.Info, tag, message);

    public static void Warning(this ILogger logger, string tag, string message, Exception? exception = null) =>
        logger.Log(LogLevel.Warning, tag, message, exception);

    public static void Error(this ILogger logger, string tag, string message, Exception? exception = null) =>
        logger.Log(LogLevel.Error, tag, message, exception);
}
