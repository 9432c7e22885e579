using Pellorium.Engine.Desktop.Diagnostics;
using Pellorium.Engine.Desktop.Hosting;
using Pellorium.Engine.Diagnostics;
using Pellorium.Preview;
using Pellorium.Scripting;
using Pellorium.Startup;

namespace Pellorium;

internal static class Program
{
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

        if (options.ShowHelp)
        {
            Console.Out.WriteLine(CommandLineOptions.Usage);
            return 0;
        }

        var dataDirectory = DataDirectories.Resolve(options.DataDirectory);
        StartupProfile.Start(dataDirectory);
        using var logFile = LogFile.Open(dataDirectory, error);
        ILogger logger = logFile is null
            ? new TextWriterLogger(error)
            : new CompositeLogger(new TextWriterLogger(error), new TextWriterLogger(logFile));

        if (!Directory.Exists(options.ContentDirectory))
        {
            logger.Error("Startup", $"Content folder not found: {Path.GetFullPath(options.ContentDirectory)} (see --content)");
            return ExitBadArguments;
        }

        ScriptPlayer? script;
        try
        {
            script = options.ScriptPath is { } path ? new ScriptPlayer(ScriptParser.ParseFile(path), ReferenceMappings.FitWidth) : null;
        }
        catch (ScriptException exception)
        {
            logger.Error("Script", exception.Message);
            return ExitBadArguments;
        }

        if (options.Scene is not null || options.Seed is not null)
        {
            logger.Warning("Startup", "--scene and --seed take effect once the engine's scenes run; the preview ignores them");
        }

        var driver = new CommandLineDriver(new PreviewApp(options.ContentDirectory), options, script, logger);
        return DesktopRunner.Run(driver, new DesktopGameOptions { FixedTime = options.FixedTime }, logger, error);
    }
}
