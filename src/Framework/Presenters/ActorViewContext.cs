namespace MZ.Presenters;

public sealed class ActorViewContext<T> : IActorViewContext<T>
{
    private readonly List<T> _entities;

    /// <summary>Works on <paramref name="entities"/> itself, not on a copy.</summary>
    public ActorViewContext(List<T> entities)
    {
        ArgumentNullException.ThrowIfNull(entities);
        _entities = entities;
    }

    public void Add(T entity) => _entities.Add(entity);

    public bool Remove(T entity) => _entities.Remove(entity);

    public int RemoveAll()
    {
        var count = _entities.Count;
        _entities.Clear();
        return count;
    }

    public int RemoveAll(Predicate<T> predicate) => _entities.RemoveAll(predicate);

    public T? FindBy(Predicate<T> predicate)
    {
        var index = _entities.FindIndex(predicate);
        return index < 0 ? default : _entities[index];
    }

    // Callers enumerate while they add and remove; handing out the live list would break their loops.
    public IReadOnlyList<T> GetAll() => _entities.ToArray();

    public IReadOnlyList<T> GetAll(Predicate<T> predicate) => _entities.FindAll(predicate);

    public int GetCount() => _entities.Count;
}
