/*
 * Shortens logging calls to one method per level; each forwards to Log, so implementations supply
 * a single method.
 */
namespace MZ.Diagnostics;

public static class MzLoggerExtensions
{
    public static void Info(this IMzLogger logger, string message) => logger.Log(MzLogLevel.Info, message);

    /// <summary>
    /// The exception is optional and reaches Log as null when omitted.
    /// </summary>
    public static void Warning(this IMzLogger logger, string message, Exception? exception = null) =>
        logger.Log(MzLogLevel.Warning, message, exception);

    public static void Error(this IMzLogger logger, string message, Exception? exception = null) =>
        logger.Log(MzLogLevel.Error, message, exception);
}
