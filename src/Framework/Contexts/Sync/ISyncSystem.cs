namespace MZ.Contexts.Sync;

public interface ISyncSystem<T>
    where T : struct, Enum
{
    /// <summary>Publishes the flag on the sync stream.</summary>
    void Sync(T flag);
}
