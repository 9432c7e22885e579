/*
 * Turns each found clue into a log line with its id, once something subscribes to the stream.
 */
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Core.Development;

internal sealed class FoundClueLogger : IEventLogger
{
    public FoundClueLogger(IFindClueStream findClueStream)
    {
        Stream = findClueStream.Stream.Select(static clue => "Find clue: " + clue.Id);
    }

    public Observable<string> Stream { get; }
}
