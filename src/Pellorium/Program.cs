/*
 * Turns the command line into one run of the game and a process exit code. Main answers --version
 * and --help at once, then opens the data directory and log, checks the content folder and parses
 * the script. Only after that does it start the warm-up and picture prefetch and give
 * DesktopRunner the game wrapped in a CommandLineDriver. Errors found before the logger exists go
 * to standard error, later ones to the logger.
 */
using MZ.Corvane.Composition;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Platform;
using Pellorium.Game;
using Pellorium.Scripting;
using Pellorium.Startup;

namespace Pellorium;

internal static class Program
{
    /// <summary>
    /// Also returned when the data directory or its log cannot be opened, the content folder is
    /// missing or the script cannot be parsed.
    /// </summary>
    private const int ExitBadArguments = 2;

    private static int Main(string[] args)
    {
        var error = Console.Error;
        CommandLineOptions options;
        try
        {
            options = CommandLineOptions.Parse(args, Path.Combine(AppContext.BaseDirectory, "content"));
        }
        catch (CommandLineException exception)
        {
            error.WriteLine($"Pellorium: {exception.Message}");
            error.WriteLine(CommandLineOptions.Usage);
            return ExitBadArguments;
        }

        // Tested before help, so --version together with --help prints only the version.
        if (options.ShowVersion)
        {
            Console.Out.WriteLine($"Pellorium {GameVersion.Text}");
            return 0;
        }

        if (options.ShowHelp)
        {
            Console.Out.WriteLine(CommandLineOptions.Usage);
            return 0;
        }

        string dataDirectory;
        FileLogger logger;
        try
        {
            dataDirectory = AppDataDirectory.ForCurrentUser(options.DataDirectory).Path;
            logger = new FileLogger(dataDirectory, error, TimeProvider.System);
        }
        catch (Exception exception) when (exception is DataDirectoryException or IOException or UnauthorizedAccessException)
        {
            // Nothing can be logged before the data directory exists: the message goes to standard error alone.
            error.WriteLine(exception is DataDirectoryException
                ? $"Pellorium: {exception.Message}"
                : $"Pellorium: the log in the data directory cannot be opened ({exception.Message}). Pass another folder with --data-dir.");
            return ExitBadArguments;
        }

        // The logger is assigned inside the try, so this second variable is what disposes it on
        // every way out from here, early returns included.
        using var disposeLogger = logger;
        StartupProfile.Start(dataDirectory);

        if (!Directory.Exists(options.ContentDirectory))
        {
            logger.Error("Startup", $"Content folder not found: {Path.GetFullPath(options.ContentDirectory)} (see --content)");
            return ExitBadArguments;
        }

        ScriptPlayer? script;
        try
        {
            // The whole script is parsed before the window opens, so a malformed line ends the run
            // here and not halfway through play.
            script = options.ScriptPath is { } path ? new ScriptPlayer(ScriptParser.ParseFile(path), ReferenceMappings.Fit) : null;
        }
        catch (ScriptException exception)
        {
            logger.Error("Script", exception.Message);
            return ExitBadArguments;
        }

        // The tick count differs between runs, so the chosen seed is logged below. Any logged
        // value, negative ones included, can be passed back with --seed.
        var seed = options.Seed ?? Environment.TickCount;
        logger.Info("Startup", $"Data in {dataDirectory}; content from {Path.GetFullPath(options.ContentDirectory)}; seed {seed}");
        var prepared = StartupWarmUp.Start(options.ContentDirectory, logger);
        var pictures = StartupPictures.Prefetch(dataDirectory, options.ContentDirectory);
        var game = new GameApp(options.ContentDirectory, dataDirectory, options.Scene, seed, logger, !WindowStartup.SetByCommandLine(options), prepared, pictures);
        var driver = new CommandLineDriver(game, options, script, logger);
        var code = DesktopRunner.Run(driver, WindowStartup.Options(options, dataDirectory, logger), logger, error);
        // A failure code from the runner takes precedence; the game's own code counts only after
        // the runner ended normally.
        return code == DesktopRunner.ExitOk ? game.ExitCode : code;
    }
}
