/*
 * Loads the game data text and turns it into the one IGameData instance that later callers share.
 * The constructor does all the work: it takes over prepared data if that is accepted for the
 * loaded text, and otherwise populates a new object from the factory. Both routes log the repairs
 * made.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.GameData;

/// <summary>Reads the game data once, while the project-wide container is built; any failure stops the start.</summary>
internal sealed class GameDataRepository : IGameDataRepository
{
    private readonly IGameData _gameData;
    private readonly string _file;

    public GameDataRepository(
        IGameDataPathProvider pathProvider,
        IResourceRepository resourceRepository,
        IGameDataFactory factory,
        IMzLogger? logger = null,
        PreparedGameData? prepared = null)
    {
        var path = pathProvider.GetPath();
        // The readable file name serves only messages and Source; loading uses the unchanged path.
        var file = (path.StartsWith(HardPaths.ResourcesPrefix, StringComparison.Ordinal) ? path[HardPaths.ResourcesPrefix.Length..] : path) + ".json";
        _file = file;
        var text = resourceRepository.Load<string>(path);
        // The text is loaded first because TryTake is given it to decide; a refusal falls through
        // to normal parsing.
        if (prepared is not null && prepared.TryTake(text, out var preparedData, out var preparedRepairs))
        {
            Report(file, preparedRepairs, logger);
            _gameData = preparedData;
            return;
        }

        var gameData = factory.Create();
        IReadOnlyList<string> repairs;
        try
        {
            repairs = GameDataJson.Populate(text, gameData);
        }
        catch (Exception fault) when (fault is GameDataFormatException || MZ.Serialization.JsonReadFaults.IsUnreadableInput(fault))
        {
            // Other read faults are converted first, so that unreadable input also reaches the
            // caller as a GameDataFormatException naming the file, with the cause inside.
            var exception = fault is GameDataFormatException ? fault : MZ.Serialization.JsonReadFaults.AsJsonException(fault);
            // The reader's messages hold the JSON path and line; the file is what a content author needs first.
            throw new GameDataFormatException($"{file}: {exception.Message}", exception);
        }

        Report(file, repairs, logger);
        _gameData = gameData;
    }

    public IGameData GetGameData() => _gameData;

    public string Source => _file;

    /// <summary>
    /// Repairs are logged as errors but do not stop the start; without a logger they go unreported.
    /// </summary>
    private static void Report(string file, IReadOnlyList<string> repairs, IMzLogger? logger)
    {
        foreach (var repair in repairs)
        {
            logger?.Error($"[GameData] {file}: {repair}");
        }
    }
}
