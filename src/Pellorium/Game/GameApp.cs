/*
 * Hosts the engine runtime through the window's life cycle. Initialize builds the engine host,
 * then the runtime, then loads the first scene; Frame and Draw forward to the runtime, and Exit
 * saves and tears everything down. If start-up throws, a failure view is kept instead, and Frame
 * and Draw serve that view from then on. Quitting only asks the window to close, so the saving and
 * disposal stay in Exit.
 */
using System.Diagnostics;
using MZ.Corvane.Composition;
using MZ.Corvane.Logic.Core.GameData;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Rendering;
using Pellorium.Startup;
using R3;

namespace Pellorium.Game;

/// <summary>
/// The game in the desktop window: one engine runtime over the window's devices, started in the first scene of the
/// build (or the one --scene names). Escape, the back key, goes back one level through the back-key ladder; its
/// last rung, reached in the launcher, saves and quits. A pending save is written before the window closes.
/// </summary>
public sealed partial class GameApp : IDesktopApp
{
    private const string LogTag = "Game";

    private readonly string _contentDirectory;
    private readonly string _dataDirectory;
    private readonly string? _startScene;
    private readonly int _seed;
    private readonly ILogger _logger;
    private EngineHost? _engineHost;
    private EngineRuntime? _runtime;
    private IDesktopHost? _window;
    private IDisposable? _backKey;
    /// <summary>
    /// Non-null once start-up has failed; Frame and Draw test it before they touch the runtime.
    /// </summary>
    private StartupFailureView? _failure;
    private (int Width, int Height) _size;
    /// <summary>
    /// Stopwatch ticks spent in the runtime's Frame and Draw together, summed over the run for the
    /// average logged in Exit.
    /// </summary>
    private long _frameTicks;
    private readonly bool _rememberWindow;

    private readonly PreparedGameData? _preparedGameData;
    private readonly PicturePrefetch _pictures;
    private bool _picturesNoted;

    public GameApp(
        string contentDirectory,
        string dataDirectory,
        string? startScene,
        int seed,
        ILogger logger,
        bool rememberWindow = true,
        PreparedGameData? preparedGameData = null,
        PicturePrefetch? pictures = null)
    {
        _preparedGameData = preparedGameData;
        // Without a prefetch an empty one is started, so the texture loader and Draw need no null
        // check.
        _pictures = pictures ?? PicturePrefetch.Start([]);
        _rememberWindow = rememberWindow;
        _contentDirectory = contentDirectory;
        _dataDirectory = dataDirectory;
        _startScene = startScene;
        _seed = seed;
        _logger = logger;
    }

    public void Initialize(DesktopServices services)
    {
        _window = services.Host;
        _engineHost = new EngineHost(_logger, TimeProvider.System.GetUtcNow());
        _engineHost.InstallProcessHandlers();
        _engineHost.UseAsReactiveDefaults();
        _engineHost.InstallContextOnCurrentThread();
        // Must follow the assignment of _window, which WindowSize reads; Frame later compares
        // against this value to notice a resize.
        _size = WindowSize();
        var options = GameRuntime.CreateOptions(
            _contentDirectory, _dataDirectory, _seed, services.Graphics, services.Audio, _size, [new PngTextureLoader(services.Graphics, _pictures)], _startScene,
            preparedGameData: _preparedGameData);
        try
        {
            var watch = Stopwatch.StartNew();
            _runtime = new EngineRuntime(_engineHost, options);
            // SDL keeps the display awake for any window; the game does so only once a case asks for it.
            _runtime.ScreenSleep.Attach(neverSleep => _window.SetScreenSaverAllowed(!neverSleep));
            var composed = watch.Elapsed.TotalMilliseconds;
            // Combined into one handle so that Exit releases the back-key registration and the
            // quit subscription together.
            _backKey = Disposable.Combine(ListenToBackKey(_runtime), GameComposition.OnQuitRequested(_runtime.Project.Container, Quit));
            var firstScene = _startScene ?? options.SceneNames[0];
            // Runs before the load and inside the try, so an unknown scene name ends on the error
            // screen with its own exit code.
            CheckStartScene(firstScene, options.SceneNames);
            _runtime.Scenes.LoadScene(firstScene);
            _logger.Info(LogTag, $"Composed in {composed:F0} ms; '{_runtime.Scenes.ActiveSceneName}' loaded in {watch.Elapsed.TotalMilliseconds - composed:F0} ms");
        }
        catch (Exception exception)
        {
            // A broken composition or first scene must not leave a dead window: say what went wrong instead.
            _logger.Error(LogTag, $"The game could not start: {exception.Message}", exception);
            // The runtime may already exist at this point, for example when only the scene name
            // was wrong; Exit then still takes its full path.
            ExitCode = exception is UnknownSceneException ? ExitBadArguments : StartupExitCodes.For(exception);
            _failure = new StartupFailureView(services.Graphics, _contentDirectory, exception, _logger);
        }
    }

    public void Frame(float dt, InputFrame input)
    {
        if (_failure != null)
        {
            if (_failure.WantsToQuit(input))
            {
                Quit();
            }

            return;
        }

        var runtime = _runtime!;
        var size = WindowSize();
        // The runtime is resized only when the whole-pixel size differs from the last one seen,
        // and before the frame runs, so that frame already uses the new size.
        if (size != _size)
        {
            _size = size;
            runtime.Resize(size.Width, size.Height);
        }

        var started = Stopwatch.GetTimestamp();
        runtime.Frame(dt, input);
        _window!.SetHandCursor(runtime.Events.IsOverTappable);
        _frameTicks += Stopwatch.GetTimestamp() - started;
    }

    public void Draw(IRenderer renderer)
    {
        if (_failure != null)
        {
            _failure.Draw(renderer, _window!.WindowSize);
            return;
        }

        var started = Stopwatch.GetTimestamp();
        _runtime?.Draw(renderer);
        _frameTicks += Stopwatch.GetTimestamp() - started;
        // Runs once, after the first draw that did not go to the failure view. Saving goes to a
        // background task so that file work does not hold up drawing, and Forget is given the
        // logger because nobody awaits the task.
        if (!_picturesNoted)
        {
            // What the first frame drew is what the next start decodes ahead.
            _picturesNoted = true;
            var noted = _pictures.StopNoting();
            Task.Run(() => StartupPictures.Save(_dataDirectory, _contentDirectory, noted)).Forget(_logger, LogTag);
        }
    }

    public void Exit()
    {
        // The runtime is null when its construction failed, or after an earlier Exit; there is
        // then nothing to save, and only the host is left to dispose.
        if (_runtime is null)
        {
            _engineHost?.Dispose();
            return;
        }

        // At least 1, so closing before any frame was drawn does not divide by zero. As an
        // example, 1.2 seconds of work over 600 frames logs 2.00 ms.
        var frames = Math.Max(1, _window!.FramesDrawn);
        _logger.Info(LogTag, $"{_window.FramesDrawn} frames drawn; the last took {_window.LastFrameDrawCalls} draw calls; "
            + $"{Stopwatch.GetElapsedTime(0, _frameTicks).TotalMilliseconds / frames:F2} ms of game work per frame on average");
        // Remembering the window needs the runtime's key-value store, and the flush needs its
        // active scene context, so both come before the runtime is disposed.
        RememberWindow();
        GameComposition.FlushPendingSave(_runtime.Scenes.ActiveContext);
        // Released while the container they were registered in still exists; the runtime goes next
        // and the engine host it was built on goes last.
        _backKey?.Dispose();
        _runtime.Dispose();
        _engineHost?.Dispose();
        _runtime = null;
    }

    private void Quit()
    {
        _logger.Info(LogTag, "Quitting");
        _window?.RequestExit();
    }

    /// <summary>
    /// The casts drop any fraction, so 1280.6 becomes 1280 and a change below one pixel may not
    /// count as a resize.
    /// </summary>
    private (int Width, int Height) WindowSize()
    {
        var size = _window!.WindowSize;
        return ((int)size.X, (int)size.Y);
    }
}
