using MZ.Streams;

namespace MZ.Contexts.Sync;

/// <summary>Carries sync flags from <see cref="ISyncSystem{T}"/> to the sync handlers.</summary>
public interface ISyncStream<T> : IStream<T>
    where T : struct, Enum
{
}
