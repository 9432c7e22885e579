namespace MZ.Presenters;

/// <summary>A plain mutable collection of entities for presenters. Main thread only.</summary>
public interface IActorViewContext<T>
{
    void Add(T entity);

    /// <summary>Removes the first equal entity; false when there was none.</summary>
    bool Remove(T entity);

    /// <summary>Empties the collection and returns how many entities it held.</summary>
    int RemoveAll();

    int RemoveAll(Predicate<T> predicate);

    /// <summary>The first matching entity in order, or the type's default value.</summary>
    T? FindBy(Predicate<T> predicate);

    /// <summary>A snapshot: later changes to the collection do not show in it, and changing it changes nothing.</summary>
    IReadOnlyList<T> GetAll();

    /// <summary>A snapshot of the matching entities, in order.</summary>
    IReadOnlyList<T> GetAll(Predicate<T> predicate);

    int GetCount();
}
