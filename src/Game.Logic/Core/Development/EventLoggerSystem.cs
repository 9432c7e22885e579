using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Core.Development;

/// <summary>Writes the lines of every bound event logger to the info log, in the order the events happen.</summary>
internal sealed class EventLoggerSystem : IDisposable
{
    private readonly IDisposable _subscription;

    public EventLoggerSystem(IEventLogger[] eventLoggers, IMzLogger logger)
    {
        var streams = new Observable<string>[eventLoggers.Length];
        for (var i = 0; i < eventLoggers.Length; i++)
        {
            streams[i] = eventLoggers[i].Stream;
        }

        _subscription = Observable.Merge(streams).Subscribe(logger, static (line, log) => log.Info(line));
    }

    public void Dispose() => _subscription.Dispose();
}
