/*
 * Answers lookups over one kind's table, which the constructor takes from the game data provider.
 * The dictionary serves searches by id and the array serves scans; both hold the same entity
 * objects.
 */
namespace MZ.Entities;

public sealed class EntityRepository<T> : IEntityRepository<T> where T : class, IEntity
{
    private readonly IReadOnlyDictionary<string, T> _map;
    private readonly T[] _entities;

    public EntityRepository(IGameDataProvider gameDataProvider)
    {
        _map = gameDataProvider.GetEntities<T>();
        _entities = _map.Values.ToArray();
    }

    public IReadOnlyCollection<T> GetAll() => _entities;

    public T? Get(string? id) => id is not null && _map.TryGetValue(id, out var entity) ? entity : null;

    /// <summary>
    /// Array.Find gives null when nothing matches, because T is a class.
    /// </summary>
    public T? GetFirst(Func<T, bool> predicate) => Array.Find(_entities, entity => predicate(entity));

    public IEnumerable<T> Get(Func<T, bool> predicate) => _entities.Where(predicate);

    public bool IsExist(string? id) => id is not null && _map.ContainsKey(id);
}
