using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>
/// The base of the game's event streams: delivery is synchronous, in subscription order, nested publications run
/// to their end first, and a subscriber that throws is reported to R3's unhandled-exception handler without
/// stopping the subscribers after it. After <see cref="Dispose"/> a publication does nothing, so a subscription
/// that outlives its scene cannot reach the next scene's objects through a dead stream.
/// </summary>
public abstract class GameStream<T> : StreamBase<T>
{
    private bool _disposed;

    public override void OnNext(T value)
    {
        if (!_disposed)
        {
            base.OnNext(value);
        }
    }

    public override void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        base.Dispose();
    }
}
