using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.IO;

namespace MZ.Corvane.Composition;

/// <summary>
/// Reads the game data, the first scene's file and a player document once on a worker thread while the window opens.
/// The game data is handed to the game (<see cref="PreparedGameData"/>), which takes it only if it reads the same
/// text itself; the rest is thrown away, so the first real loads on the loop run code that is already compiled: on a
/// cold start the serializer's first use costs far more than the parse itself. The run behaves the same whether the
/// warm-up finishes first, later or fails.
/// </summary>
public static class StartupWarmUp
{
    private const string GameDataFile = "Json/CorvaneGameData.json";
    private const string FirstSceneFile = "Scenes/LaunchScene.yaml";

    public static PreparedGameData Start(string contentRoot, ILogger logger)
    {
        var gameData = new TaskCompletionSource<(string, GameData, IReadOnlyList<string>)?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Task.Run(() => WarmUp(contentRoot, gameData)).Forget(logger, "WarmUp");
        return new PreparedGameData(gameData.Task);
    }

    private static void WarmUp(string contentRoot, TaskCompletionSource<(string, GameData, IReadOnlyList<string>)?> gameData)
    {
        gameData.TrySetResult(ReadGameData(contentRoot));
        try
        {
            WarmUpParsers(contentRoot);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Warming up only runs the parsers early; the real load reports a broken file with its name.
        }
    }

    private static (string, GameData, IReadOnlyList<string>)? ReadGameData(string contentRoot)
    {
        try
        {
            var path = Path.Combine(contentRoot, GameDataFile);
            if (!File.Exists(path))
            {
                return null;
            }

            var text = BoundedFile.ReadAllText(path, ContentLimits.TextBytes);
            var data = new GameData();
            var repairs = GameDataJson.Populate(text, data);
            return (text, data, repairs);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The game parses the file again and reports the fault with its name and line.
            return null;
        }
    }

    private static void WarmUpParsers(string contentRoot)
    {
        var player = new PlayerData();
        PlayerDataJson.Fill(player, PlayerDataJson.Serialize(player));

        var firstScene = Path.Combine(contentRoot, FirstSceneFile);
        if (File.Exists(firstScene))
        {
            LayoutLibrary.ReadOnce(Path.ChangeExtension(FirstSceneFile, null), BoundedFile.ReadAllText(firstScene, ContentLimits.YamlBytes));
        }
    }
}
