/*
 * Turns each game event into a log line, formatted with the invariant culture so that the text
 * does not vary with the machine's locale.
 */
using System.Globalization;
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Core.Development;

internal sealed class GameEventEventLogger : IEventLogger
{
    public GameEventEventLogger(IGameEventStream gameEventStream)
    {
        Stream = gameEventStream.Event.Select(static gameEvent =>
            string.Format(CultureInfo.InvariantCulture, "Game Event Invoked: '{0}'", gameEvent));
    }

    public Observable<string> Stream { get; }
}
