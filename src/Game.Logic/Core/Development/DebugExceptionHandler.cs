using MZ.Corvane.Logic.Core.Save;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Development;

/// <summary>Logs a caught exception's message as an error, with the exception, and lets play continue.</summary>
internal sealed class DebugExceptionHandler : IExceptionHandler
{
    private readonly IMzLogger _logger;

    public DebugExceptionHandler(IMzLogger logger)
    {
        _logger = logger;
    }

    public void Handle(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        _logger.Error(exception.Message, exception);
    }
}
