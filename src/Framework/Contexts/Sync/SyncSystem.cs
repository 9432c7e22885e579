/*
 * Publishes flags on the stream, so callers need not know which handlers are subscribed.
 */
namespace MZ.Contexts.Sync;

public sealed class SyncSystem<T> : ISyncSystem<T>
    where T : struct, Enum
{
    private readonly ISyncStream<T> _syncStream;

    public SyncSystem(ISyncStream<T> syncStream)
    {
        _syncStream = syncStream;
    }

    public void Sync(T flag) => _syncStream.OnNext(flag);
}
