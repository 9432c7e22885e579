/*
 * Closes the generic stream over one flag enum for injection.
 */
using MZ.Streams;

namespace MZ.Contexts.Sync;

public sealed class SyncStream<T> : StreamBase<T>, ISyncStream<T>
    where T : struct, Enum
{
}
