using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Data.Serialization;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Yaml;
using Pellorium.IO;

namespace MZ.Corvane.Composition;

/// <summary>
/// Reads the game data and the first scene's file and writes a player document once on a worker thread while the
/// window opens, throwing the results away. The first real load on the loop then runs code that is already compiled: on a cold start the
/// serializer's first use costs far more than the parse itself. Nothing is shared with the game, so the run behaves
/// the same whether the warm-up finishes first, later or not at all.
/// </summary>
public static class StartupWarmUp
{
    private const string GameDataFile = "Json/CorvaneGameData.json";
    private const string FirstSceneFile = "Scenes/LaunchScene.yaml";

    public static void Start(string contentRoot, ILogger logger) =>
        Task.Run(() => WarmUp(contentRoot)).Forget(logger, "WarmUp");

    private static void WarmUp(string contentRoot)
    {
        try
        {
            WarmUpParsers(contentRoot);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Warming up only runs the parsers early; the real load reports a broken file with its name.
        }
    }

    private static void WarmUpParsers(string contentRoot)
    {
        var path = Path.Combine(contentRoot, GameDataFile);
        if (File.Exists(path))
        {
            GameDataJson.Populate(BoundedFile.ReadAllText(path, ContentLimits.TextBytes), new GameData());
        }

        var player = new PlayerData();
        PlayerDataJson.Fill(player, PlayerDataJson.Serialize(player));

        var firstScene = Path.Combine(contentRoot, FirstSceneFile);
        if (File.Exists(firstScene))
        {
            BoundedYaml.Load(BoundedFile.ReadAllText(firstScene, ContentLimits.YamlBytes));
        }
    }
}
