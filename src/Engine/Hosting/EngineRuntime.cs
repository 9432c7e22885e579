using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Scenes;
using Pellorium.Engine.Storage;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Hosting;

/// <summary>
/// Everything one run of the engine consists of, wired to one loop: the resource store, the layout library and
/// component registry, the scene manager with the project and scene compositions, pointer input, UI layout and
/// drawing, tweens, animators and particles, and audio. The desktop window and the headless test host both drive
/// it: each frame the host fills <see cref="Input"/>, calls <see cref="Frame(float)"/>, then (with a screen)
/// <see cref="Draw"/>. The project context is built at construction, before any scene loads.
/// </summary>
public sealed partial class EngineRuntime : IDisposable
{
    private const string LogTag = "Runtime";

    private readonly LateSceneContextFactory _contextFactory = new();
    private readonly UiDrawPass _drawPass;
    private readonly FrameCallbacks _callbacks;
    private bool _disposed;

    public EngineRuntime(EngineHost host, EngineRuntimeOptions options)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        Host = host;
        Options = options;
        Logger = host.Logger;
        Screen = new SettableScreen(options.ScreenSize.Width, options.ScreenSize.Height);
        Focus = new ApplicationFocus();
        ScreenSleep = new ScreenSleep();
        Store = new ResourceStore(options.ContentRoot, host.Context, options.Graphics, options.DecodeOnWorkers, Logger);
        foreach (var loader in options.AssetLoaders)
        {
            Store.Register(loader);
        }

        Registry = new ComponentRegistry();
        UiComponents.Register(Registry);
        AnimationComponents.Register(Registry);
        options.RegisterComponents?.Invoke(Registry);
        Layouts = new LayoutLibrary(Store, Registry, options.DecodeOnWorkers);
        DataDirectory = new AppDataDirectory(options.DataDirectory);
        var fileSystem = new StorageFileSystem();
        FileWriter = new AtomicFileWriter(fileSystem);
        KeyValueStore = new KeyValueStore(options.DataDirectory, "prefs", fileSystem, TimeProvider.System, Logger);
        UrlOpener = new UrlOpener(options.ProcessLauncher ?? new ProcessLauncher(), Logger);
        Events = new EventSystem(Logger);
        Ui = new UiSystem(Store, new TextSettings(), Logger) { ScreenSize = new Vector2(options.ScreenSize.Width, options.ScreenSize.Height) };
        _drawPass = new UiDrawPass(Ui);
        Tweens = new TweenManager(Logger);
        Random = new SeededRandom(options.Seed);
        Animation = new AnimationSystem(new AnimationAssetLibrary(Store, Logger), Store, Random, Logger);
        AudioBackend = options.Audio ?? new SilentAudioBackend(() => host.Clock.UnscaledTime);
        Audio = new AudioSystem(AudioBackend, new AudioClipLibrary(Store, AudioBackend, Logger));
        Scenes = new SceneManager(new SceneCatalog(options.SceneNames), Layouts, _contextFactory, Logger);

        Project = new ProjectContext([new EngineServicesInstaller(this), .. options.ProjectInstallers], Logger);
        // Layouts build their components from here on, so components take their services as every class does.
        Registry.UseActivator(Project.Container.Instantiate);
        _contextFactory.Inner = new SceneContextFactory(Project.Container, options.SceneInstallers ?? new SceneInstallerCatalog());
        _callbacks = new FrameCallbacks(this);
        _callbacks.Register(host.Loop);
    }

    public EngineHost Host { get; }

    public EngineRuntimeOptions Options { get; }

    public ILogger Logger { get; }

    public SettableScreen Screen { get; }

    /// <summary>Whether the window has the input focus; the input phase sets it from <see cref="InputFrame.Focused"/>.</summary>
    public ApplicationFocus Focus { get; }

    /// <summary>Whether the display may sleep; the desktop window attaches its screen-saver switch.</summary>
    public ScreenSleep ScreenSleep { get; }

    public ResourceStore Store { get; }

    public ComponentRegistry Registry { get; }

    public LayoutLibrary Layouts { get; }

    public IKeyValueStore KeyValueStore { get; }

    /// <summary>The application data directory of <see cref="EngineRuntimeOptions.DataDirectory"/>.</summary>
    public AppDataDirectory DataDirectory { get; }

    /// <summary>The one writer that replaces files atomically; the key-value store writes through the same steps.</summary>
    public AtomicFileWriter FileWriter { get; }

    public IUrlOpener UrlOpener { get; }

    public EventSystem Events { get; }

    public UiSystem Ui { get; }

    public TweenManager Tweens { get; }

    public AnimationSystem Animation { get; }

    public IAudioBackend AudioBackend { get; }

    public AudioSystem Audio { get; }

    public SceneManager Scenes { get; }

    /// <summary>The run's seeded random source (the executable's --seed).</summary>
    public SeededRandom Random { get; }

    public ProjectContext Project { get; }

    /// <summary>The raw input of the coming frame; the host fills it before <see cref="Frame(float)"/>, which consumes and
    /// clears its events.</summary>
    public InputFrame Input { get; } = new();

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> with the input gathered in <see cref="Input"/>.</summary>
    public void Frame(float deltaSeconds) => Frame(deltaSeconds, Input);

    /// <summary>Runs one frame with the input the window gathered; its events are cleared once consumed.</summary>
    public void Frame(float deltaSeconds, InputFrame input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Host.Frame(deltaSeconds, input);
    }

    /// <summary>Draws the active scene's canvases.</summary>
    public void Draw(IRenderer renderer)
    {
        if (Scenes.ActiveScene is { } scene && !Scenes.IsComposing)
        {
            _drawPass.Draw(scene, renderer, Host.Clock.UnscaledTime);
        }
    }

    /// <summary>Tells the UI and the screen service the window's new size in pixels.</summary>
    public void Resize(int width, int height)
    {
        Screen.SetSize(width, height);
        Ui.ScreenSize = new Vector2(width, height);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _callbacks.Unregister(Host.Loop);
        try
        {
            Scenes.AbandonComposition();
            Scenes.ActiveContext?.Dispose();
        }
        catch (Exception exception)
        {
            Logger.Error(LogTag, "Disposing the scene context failed", exception);
        }

        Project.Dispose();
        Events.Dispose();
        Screen.Dispose();
        Focus.Dispose();
    }
}
