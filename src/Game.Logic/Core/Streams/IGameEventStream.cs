using R3;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>Game events (<see cref="GameEvents"/>). <see cref="GameEvents.StartApp"/> is published when the stream is
/// built, before anyone can subscribe, so subscribers see only later events.</summary>
public interface IGameEventStream : IDisposable
{
    Observable<int> Event { get; }

    void OnNext(int gameEvent);
}
