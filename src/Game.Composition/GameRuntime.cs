using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Hosting;
using MZ.Corvane.Views;
using MZ.Corvane.Views.Core;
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
        [SceneConstants.LaunchScene, SceneConstants.VardenScene, SceneConstants.HarwenScene];

    /// <summary>The runtime options for one run; a headless run passes no devices.</summary>
    public static EngineRuntimeOptions CreateOptions(
        string contentRoot,
        string dataDirectory,
        int seed,
        IGraphicsFactory? graphics = null,
        IAudioBackend? audio = null,
        (int Width, int Height)? screenSize = null,
        IReadOnlyList<IAssetLoader>? assetLoaders = null)
    {
        var views = new ViewServices();
        return new(contentRoot, dataDirectory)
        {
            AssetLoaders = assetLoaders ?? [],
            Graphics = graphics,
            Audio = audio,
            ScreenSize = screenSize ?? (1920, 1080),
            SceneNames = SceneBuildOrder,
            Seed = seed,
            RegisterComponents = registry => GameViewComponents.Register(registry, views),
            ProjectInstallers = runtime =>
            {
                views.Attach(runtime.Tweens, runtime.Logger, runtime.Layouts, runtime.Screen);
                return GameComposition.CreateProjectInstallers(new GameHostServices(
                    runtime.Logger,
                    runtime.Store,
                    runtime.KeyValueStore,
                    runtime.Host.UpdateFrameProvider,
                    runtime.Host.TimeProvider,
                    runtime.Options.DataDirectory));
            },
            SceneInstallers = GameComposition.CreateSceneInstallerCatalog(),
        };
    }
}
