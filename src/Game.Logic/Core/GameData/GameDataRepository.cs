using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.Interfaces;
using Newtonsoft.Json;

namespace MZ.Corvane.Logic.Core.GameData;

/// <summary>Reads the game data once, while the project-wide container is built; any failure stops the start.</summary>
internal sealed class GameDataRepository : IGameDataRepository
{
    private readonly IGameData _gameData;

    public GameDataRepository(IGameDataPathProvider pathProvider, IResourceRepository resourceRepository, IGameDataFactory factory)
    {
        var gameData = factory.Create();
        var path = pathProvider.GetPath();
        var text = resourceRepository.Load<string>(path);
        try
        {
            GameDataJson.Populate(text, gameData);
        }
        catch (Exception exception) when (exception is JsonException or GameDataFormatException)
        {
            // The reader's messages hold the JSON path and line; the file is what a content author needs first.
            var file = path.StartsWith(HardPaths.ResourcesPrefix, StringComparison.Ordinal) ? path[HardPaths.ResourcesPrefix.Length..] : path;
            throw new GameDataFormatException($"{file}.json: {exception.Message}", exception);
        }

        _gameData = gameData;
    }

    public IGameData GetGameData() => _gameData;
}
