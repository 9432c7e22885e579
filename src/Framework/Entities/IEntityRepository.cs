namespace MZ.Entities;

/// <summary>The read-only table of one entity kind, in table order.</summary>
public interface IEntityRepository<T> where T : class, IEntity
{
    IReadOnlyCollection<T> GetAll();

    /// <summary>The entity with the id, or null (also for a null id).</summary>
    T? Get(string? id);

    T? GetFirst(Func<T, bool> predicate);

    /// <summary>Lazily evaluated, in table order.</summary>
    IEnumerable<T> Get(Func<T, bool> predicate);

    /// <summary>False for a null id.</summary>
    bool IsExist(string? id);
}
