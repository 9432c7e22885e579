using MZ.Corvane.Composition;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Input;
using Pellorium.Engine.Rendering;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>
/// The game's own composition in the real window, driven by a script: each step runs once per drawn frame until it
/// returns true. The runtime is built the way the executable builds it and gets the script's input
/// (<see cref="EngineRuntime.Input"/>) in place of the window's, so a script can tap in screen pixels.
/// </summary>
internal sealed class GameScriptApp : IDesktopApp
{
    // Waits run several 1/60 s game steps per drawn frame, so a 10 s countdown costs two seconds of wall time
    // while timers see the same steps a player's loop would.
    private const float Step = 1f / 60;

    private readonly string _contentDirectory;
    private readonly string _dataDirectory;
    private readonly string _scene;
    private readonly ILogger _logger;
    private readonly List<Func<GameScriptApp, bool>> _steps = [];
    private readonly int _frameLimit;
    private EngineHost? _engineHost;
    private SynchronizationContext? _testContext;
    private int _stepIndex;
    private int _framesInStep;

    public GameScriptApp(string contentDirectory, string dataDirectory, string scene, ILogger logger, int frameLimit = 600)
    {
        _contentDirectory = contentDirectory;
        _dataDirectory = dataDirectory;
        _scene = scene;
        _logger = logger;
        _frameLimit = frameLimit;
    }

    public EngineRuntime Runtime => Checked(RuntimeOrNull);

    public IDesktopHost Window => Checked(WindowOrNull);

    /// <summary>Game steps run per drawn frame; 1 while a script looks at individual frames.</summary>
    public int StepsPerFrame { get; set; } = 1;

    /// <summary>Drawn frames since the current step began (0 on its first run).</summary>
    public int FramesInStep => _framesInStep;

    /// <summary>True once every step has finished (rather than the frame limit closing the window).</summary>
    public bool Completed { get; private set; }

    /// <summary>The index of the step the script stopped in.</summary>
    public int StoppedAt => _stepIndex;

    private EngineRuntime? RuntimeOrNull { get; set; }

    private IDesktopHost? WindowOrNull { get; set; }

    public GameScriptApp Then(Func<GameScriptApp, bool> step)
    {
        _steps.Add(step);
        return this;
    }

    public GameScriptApp Do(Action<GameScriptApp> action) => Then(app =>
    {
        action(app);
        return true;
    });

    public void Initialize(DesktopServices services)
    {
        WindowOrNull = services.Host;
        _engineHost = new EngineHost(_logger, TimeProvider.System.GetUtcNow());
        _engineHost.UseAsReactiveDefaults();
        _testContext = SynchronizationContext.Current;
        _engineHost.InstallContextOnCurrentThread();
        var size = services.Host.WindowSize;
        var options = GameRuntime.CreateOptions(
            _contentDirectory, _dataDirectory, seed: 1, services.Graphics, services.Audio, ((int)size.X, (int)size.Y), [new PngTextureLoader(services.Graphics)]);
        RuntimeOrNull = new EngineRuntime(_engineHost, options);
        RuntimeOrNull.Scenes.LoadScene(_scene);
    }

    public void Frame(float dt, InputFrame input)
    {
        var runtime = Runtime;
        for (var i = 0; i < StepsPerFrame; i++)
        {
            runtime.Frame(Step);
        }

        if (_stepIndex < _steps.Count && _steps[_stepIndex](this))
        {
            _stepIndex++;
            _framesInStep = 0;
        }
        else
        {
            _framesInStep++;
        }

        Completed = _stepIndex == _steps.Count;
        if (Completed || Window.FramesDrawn >= _frameLimit)
        {
            Window.RequestExit();
        }
    }

    public void Draw(IRenderer renderer) => RuntimeOrNull?.Draw(renderer);

    public void Exit()
    {
        RuntimeOrNull?.Dispose();
        RuntimeOrNull = null;
        _engineHost?.Dispose();

        // The test runner's own continuations must not be posted to a loop that is gone.
        SynchronizationContext.SetSynchronizationContext(_testContext);
    }

    private static T Checked<T>(T? value)
        where T : class => value ?? throw new InvalidOperationException("The window has not started the app yet");
}
