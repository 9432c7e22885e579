using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Loop;
using R3;

namespace Pellorium.Engine.Hosting;

/// <summary>
/// Owns one loop with its clock, R3 providers, time provider and logger. The desktop executable calls
/// <see cref="Frame(float, InputFrame)"/> with the real frame delta; <see cref="HeadlessHost"/> steps fixed deltas. Hosts are independent
/// of each other, except for <see cref="InstallProcessHandlers"/>, which wires process-wide hooks.
/// </summary>
public class EngineHost : IDisposable
{
    private const string LogTag = "Host";

    private EventHandler<UnobservedTaskExceptionEventArgs>? _unobservedHandler;

    public EngineHost(ILogger logger, DateTimeOffset startUtc)
    {
        Logger = logger;
        Clock = new FrameClock();
        Loop = new EngineLoop(Clock, logger, startUtc);
    }

    public ILogger Logger { get; }

    public FrameClock Clock { get; }

    public EngineLoop Loop { get; }

    public Frames Frames => Loop.Frames;

    public MainThreadSynchronizationContext Context => Loop.Context;

    public LoopTimeProvider TimeProvider => Loop.TimeProvider;

    public FrameProvider UpdateFrameProvider => Loop.UpdateFrameProvider;

    public FrameProvider FixedFrameProvider => Loop.FixedFrameProvider;

    /// <summary>Runs one frame of <paramref name="deltaSeconds"/> real seconds.</summary>
    public void Frame(float deltaSeconds) => Loop.Frame(deltaSeconds);

    /// <summary>Runs one frame whose input phase receives <paramref name="input"/>.</summary>
    public void Frame(float deltaSeconds, InputFrame input) => Loop.Frame(deltaSeconds, input);

    /// <summary>
    /// Routes the process-wide error hooks to this host's logger: R3's unhandled-exception handler (subscriber
    /// failures) and <see cref="TaskScheduler.UnobservedTaskException"/>. R3 keeps one handler per process, so the
    /// executable calls this once at start-up; a later call from another host takes the R3 handler over. The task
    /// hook is removed again when the host is disposed.
    /// </summary>
    public void InstallProcessHandlers()
    {
        ObservableSystem.RegisterUnhandledExceptionHandler(
            exception => Logger.Error("R3", "Unhandled exception in a reactive subscriber", exception));
        if (_unobservedHandler is null)
        {
            _unobservedHandler = OnUnobservedTaskException;
            TaskScheduler.UnobservedTaskException += _unobservedHandler;
        }
    }

    /// <summary>
    /// Makes this loop's providers R3's process-wide defaults, for the few operators that have no overload taking a
    /// provider. For the executable only: a test host that stops stepping would leave such operators waiting forever.
    /// </summary>
    public void UseAsReactiveDefaults()
    {
        ObservableSystem.DefaultFrameProvider = Loop.UpdateFrameProvider;
        ObservableSystem.DefaultTimeProvider = Loop.TimeProvider;
    }

    /// <summary>Makes the loop's context current on the calling thread, for code that runs between frames.</summary>
    public void InstallContextOnCurrentThread() => SynchronizationContext.SetSynchronizationContext(Context);

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing && _unobservedHandler is not null)
        {
            TaskScheduler.UnobservedTaskException -= _unobservedHandler;
            _unobservedHandler = null;
        }
    }

    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        Logger.Error(LogTag, "A task failed and nobody observed it", e.Exception);
        e.SetObserved();
    }
}
