/*
 * Reacts to sync flags; SyncFlag is read at each dispatch.
 */
namespace MZ.Contexts.Sync;

public interface ISyncHandler<T>
    where T : struct, Enum
{
    T SyncFlag { get; }

    void HandleSync(T flag);
}
