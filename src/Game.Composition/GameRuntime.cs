using MZ.Components;
using MZ.Corvane.Composition.Project;
using MZ.Corvane.Composition.Services;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Views;
using MZ.Corvane.Views.Services;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition;

/// <summary>
/// Builds the engine runtime of the game: the scene build order, the game's project installers over the engine's
/// services, and the scene installer catalogue. The executable and the headless scene tests both start here, so a
/// scene test runs exactly the composition a player gets.
/// </summary>
public static class GameRuntime
{
    /// <summary>The build order: index 0 is where a run starts.</summary>
    public static IReadOnlyList<string> SceneBuildOrder { get; } =
        [SceneConstants.LaunchScene, SceneConstants.VardenScene, SceneConstants.HarwenScene, SceneConstants.ChatScene];

    /// <summary>The runtime options for one run; a headless run passes no devices. <paramref name="extraScene"/> is
    /// a scene outside the build order that a run starts in (a test layout such as the widget gallery); it joins the
    /// end of the build list with no installers. Tests pass <paramref name="decodeOnWorkers"/> false so a background
    /// load advances with the frames alone. <paramref name="preparedGameData"/> is the game data the start-up read ahead.</summary>
    public static EngineRuntimeOptions CreateOptions(
        string contentRoot,
        string dataDirectory,
        int seed,
        IGraphicsFactory? graphics = null,
        IAudioBackend? audio = null,
        (int Width, int Height)? screenSize = null,
        IReadOnlyList<IAssetLoader>? assetLoaders = null,
        string? extraScene = null,
        bool decodeOnWorkers = true,
        PreparedGameData? preparedGameData = null,
        IProcessLauncher? processLauncher = null)
    {
        IInstaller[] prepared = preparedGameData is null ? [] : [new PreparedGameDataInstaller(preparedGameData)];
        return new(contentRoot, dataDirectory)
        {
            AssetLoaders = assetLoaders ?? [],
            Graphics = graphics,
            Audio = audio,
            ScreenSize = screenSize ?? (1920, 1080),
            SceneNames = extraScene is null || SceneBuildOrder.Contains(extraScene) ? SceneBuildOrder : [.. SceneBuildOrder, extraScene],
            Seed = seed,
            DecodeOnWorkers = decodeOnWorkers,
            ProcessLauncher = processLauncher,
            ProjectInstallers = [.. prepared, .. GameComposition.CreateProjectInstallers(), new AdOverlayInstaller()],
            SceneInstallers = GameComposition.CreateSceneInstallerCatalog(),
            RegisterComponents = registry =>
            {
                FrameworkViewComponents.Register(registry);
                ServicesViewComponents.Register(registry);
                GameViewComponents.Register(registry);
            },
        };
    }
}
