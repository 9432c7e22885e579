namespace MZ.Entities;

/// <summary>Every entity table, loaded once when the provider is built.</summary>
public interface IGameDataProvider
{
    /// <exception cref="InvalidOperationException">The kind has no table.</exception>
    IReadOnlyDictionary<string, T> GetEntities<T>() where T : class, IEntity;

    /// <summary>The first entity of the kind's table.</summary>
    /// <exception cref="InvalidOperationException">The kind has no table, or its table is empty.</exception>
    T GetSettings<T>() where T : class, IEntity;
}
