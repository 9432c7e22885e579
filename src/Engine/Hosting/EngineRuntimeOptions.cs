using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Hosting;

/// <summary>What a host tells the runtime: where content and data live, the scenes, and the composition.</summary>
public sealed class EngineRuntimeOptions
{
    public EngineRuntimeOptions(string contentRoot, string dataDirectory)
    {
        ContentRoot = contentRoot;
        DataDirectory = dataDirectory;
    }

    /// <summary>The folder the resource store reads from.</summary>
    public string ContentRoot { get; }

    /// <summary>The application data directory (key-value store, logs, saves).</summary>
    public string DataDirectory { get; }

    /// <summary>The build order of scenes; index 0 is the one a run starts in.</summary>
    public IReadOnlyList<string> SceneNames { get; init; } = ["LaunchScene"];

    /// <summary>The project installers; they run after the runtime's own <see cref="EngineServicesInstaller"/>, so
    /// the classes they bind take the engine's services from the container.</summary>
    public IReadOnlyList<IInstaller> ProjectInstallers { get; init; } = [];

    /// <summary>The installers of each scene; a scene without an entry gets an empty context.</summary>
    public SceneInstallerCatalog? SceneInstallers { get; init; }

    /// <summary>Registers the game's own components next to the engine's.</summary>
    public Action<ComponentRegistry>? RegisterComponents { get; init; }

    /// <summary>The graphics device; null runs headless (textures keep their size, fonts measure nothing).</summary>
    public IGraphicsFactory? Graphics { get; init; }

    /// <summary>Asset loaders of the host's devices (e.g. pixel-decoding textures), replacing the built-in loader
    /// of the same asset type.</summary>
    public IReadOnlyList<IAssetLoader> AssetLoaders { get; init; } = [];

    /// <summary>The sound device; null plays silently.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>Seeds every random source the engine hands out, so scripted runs repeat.</summary>
    public int Seed { get; init; }

    /// <summary>The screen size in pixels until the host reports the real one.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1920, 1080);

    /// <summary>Whether asset decoding may use worker threads (off in tests for determinism).</summary>
    public bool DecodeOnWorkers { get; init; } = true;

    /// <summary>What starts the system's browser or mail program for an address; the real one when null. Headless
    /// runs give a recording one so that no test opens a browser.</summary>
    public IProcessLauncher? ProcessLauncher { get; init; }
}
