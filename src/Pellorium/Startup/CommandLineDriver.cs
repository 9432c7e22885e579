using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Rendering;
using Pellorium.Scripting;

namespace Pellorium.Startup;

/// <summary>
/// Wraps the real app with what the command line asks for: scripted input before each frame, a frame limit, and
/// the final screenshot. Without --frames, a run with a script quits on the frame its last command finished.
/// </summary>
public sealed class CommandLineDriver : IDesktopApp, IScriptSink
{
    private readonly IDesktopApp _inner;
    private readonly CommandLineOptions _options;
    private readonly ScriptPlayer? _script;
    private readonly ILogger _logger;
    private IDesktopHost? _host;
    private long _frames;
    private bool _stopping;

    public CommandLineDriver(IDesktopApp inner, CommandLineOptions options, ScriptPlayer? script, ILogger logger)
    {
        _inner = inner;
        _options = options;
        _script = script;
        _logger = logger;
    }

    public void Initialize(DesktopServices services)
    {
        _host = services.Host;
        _inner.Initialize(services);
    }

    public void Frame(float dt, InputFrame input)
    {
        // A window that falls behind may tick again before the frame that asked to quit has been drawn.
        if (_stopping)
        {
            return;
        }

        _script?.Step(input, _host!.WindowSize, this);
        _inner.Frame(dt, input);
        _frames++;
        var limitReached = _options.Frames is { } limit && _frames >= limit;
        var scriptDone = _options.Frames is null && _script is { Finished: true };
        if (limitReached || scriptDone)
        {
            _stopping = true;
            if (_options.ScreenshotPath is { } path)
            {
                _host!.RequestScreenshot(path);
            }

            _host!.RequestExit();
        }
    }

    public void Draw(IRenderer renderer) => _inner.Draw(renderer);

    public void Exit() => _inner.Exit();

    public void Screenshot(string path, int line) => _host!.RequestScreenshot(path);

    public void Log(string text, int line) => _logger.Info("Script", $"line {line}: {text}");
}
