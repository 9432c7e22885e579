using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

/// <summary>Reads the game data once, while the project-wide container is built; any failure stops the start.</summary>
internal sealed class GameDataRepository : IGameDataRepository
{
    private readonly IGameData _gameData;

    public GameDataRepository(IGameDataPathProvider pathProvider, IResourceRepository resourceRepository, IGameDataFactory factory)
    {
        var gameData = factory.Create();
        var text = resourceRepository.Load<string>(pathProvider.GetPath());
        GameDataJson.Populate(text, gameData);
        _gameData = gameData;
    }

    public IGameData GetGameData() => _gameData;
}
