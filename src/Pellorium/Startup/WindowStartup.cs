using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Platform.Window;
using Pellorium.Engine.Storage;

namespace Pellorium.Startup;

/// <summary>How the window opens: the command line's --window and --fullscreen over the placement remembered in
/// the settings, fitted to the display by the window itself.</summary>
public static class WindowStartup
{
    public static DesktopGameOptions Options(CommandLineOptions options, string dataDirectory, ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(options);
        return new DesktopGameOptions
        {
            FixedTime = options.FixedTime,
            Window = new WindowRequest
            {
                Remembered = ReadRemembered(dataDirectory, logger),
                Size = options.WindowSize,
                FullScreen = options.FullScreen ? true : null,
            },
        };
    }

    /// <summary>True when the run's window follows the command line, whose choice is for that run only.</summary>
    public static bool SetByCommandLine(CommandLineOptions options) => options.WindowSize is not null || options.FullScreen;

    private static WindowPlacement? ReadRemembered(string dataDirectory, ILogger logger)
    {
        try
        {
            return WindowSettings.Read(new KeyValueStore(dataDirectory, "prefs", new StorageFileSystem(), TimeProvider.System, logger));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The game itself reports an unusable data folder; the window just opens at its fitted size.
            return null;
        }
    }
}
