using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Desktop.Hosting;

/// <summary>
/// Runs a <see cref="DesktopGame"/> to the end and turns the ways it can fail into an exit code and one readable
/// message (logged, and written to the error writer) instead of a stack trace.
/// </summary>
public static class DesktopRunner
{
    public const int ExitOk = 0;
    public const int ExitFailed = 1;
    public const int ExitNoDisplay = 3;

    public static int Run(IDesktopApp app, DesktopGameOptions options, ILogger logger, TextWriter error)
    {
        // SDL_VIDEODRIVER may name a driver that needs neither (offscreen, kmsdrm); then SDL has the last word.
        if (OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY") && IsUnset("SDL_VIDEODRIVER"))
        {
            return Fail(logger, error, ExitNoDisplay, "No display is available: neither DISPLAY nor WAYLAND_DISPLAY is set. Run inside a desktop session, or headless under xvfb-run.", null);
        }

        if (OperatingSystem.IsLinux() && IsUnset("WAYLAND_DISPLAY") && IsUnset("SDL_VIDEODRIVER") &&
            Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } display && !XDisplayProbe.IsReachable(display))
        {
            return Fail(logger, error, ExitNoDisplay, $"No display is available: DISPLAY is '{display}', but no X server answers there. Run inside a desktop session, or headless under xvfb-run.", null);
        }

        DesktopGame? game = null;
        try
        {
            game = new DesktopGame(app, options, logger);
            game.Run();
            return ExitOk;
        }
        catch (Exception exception) when (game is null || !game.GraphicsReady)
        {
            return Fail(logger, error, ExitNoDisplay, $"The window could not be opened ({exception.GetType().Name}: {exception.Message}). Check that a display is reachable and OpenGL 2.1 or later is available (under Xvfb: Mesa's libgl1-mesa-dri).", exception);
        }
        catch (Exception exception)
        {
            return Fail(logger, error, ExitFailed, $"The game stopped on an unhandled error: {exception.GetType().Name}: {exception.Message}", exception);
        }
        finally
        {
            game?.Dispose();
        }
    }

    private static bool IsUnset(string name) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    private static int Fail(ILogger logger, TextWriter error, int code, string message, Exception? exception)
    {
        logger.Error("Window", message, exception);
        error.WriteLine($"Pellorium: {message}");
        error.Flush();
        return code;
    }
}
