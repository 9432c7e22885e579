/*
 * Passes integer game events through GameStream and exposes the inherited Stream as Event.
 */
using R3;

namespace MZ.Corvane.Logic.Core.Streams;

public sealed class GameEventStream : GameStream<int>, IGameEventStream
{
    public GameEventStream()
    {
        OnNext(GameEvents.StartApp);
    }

    public Observable<int> Event => Stream;
}
