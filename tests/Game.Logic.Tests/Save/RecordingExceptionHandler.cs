/*
 * Collects handled exceptions in order instead of rethrowing them, so a test can check what was
 * reported.
 */
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

internal sealed class RecordingExceptionHandler : IExceptionHandler
{
    public List<Exception> Exceptions { get; } = new();

    public void Handle(Exception exception) => Exceptions.Add(exception);
}
