/*
 * Passes each settings request to the game data provider, whose exception for a missing or empty
 * table reaches the caller.
 */
namespace MZ.Entities;

public sealed class SettingsRepository : ISettingsRepository
{
    private readonly IGameDataProvider _gameDataProvider;

    public SettingsRepository(IGameDataProvider gameDataProvider)
    {
        _gameDataProvider = gameDataProvider;
    }

    public T Get<T>() where T : class, IEntity => _gameDataProvider.GetSettings<T>();
}
