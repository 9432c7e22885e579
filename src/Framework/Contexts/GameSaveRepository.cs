/*
 * Forwards to the JSON service, so the load system depends on reading alone; existence does not
 * promise records, as GetGameSave may still return null.
 */
namespace MZ.Contexts;

public sealed class GameSaveRepository : IGameSaveRepository
{
    private readonly IGameSaveJsonService _gameSaveJsonService;

    public GameSaveRepository(IGameSaveJsonService gameSaveJsonService)
    {
        _gameSaveJsonService = gameSaveJsonService;
    }

    public bool SaveExists() => _gameSaveJsonService.CheckGameSaveExists();

    public IReadOnlyList<object>? GetGameSave() => _gameSaveJsonService.LoadGameSaveJson();
}
