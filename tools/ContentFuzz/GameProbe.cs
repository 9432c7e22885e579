using MZ.Corvane.Composition;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Game;

namespace Pellorium.ContentFuzz;

/// <summary>
/// Plays the real game headless over one content folder, as the window would: the executable's composition, pixel
/// decoding and font rasterising on, the launcher, each story scene and the chat scene for some frames. Exceptions
/// the game lets escape are judged the way the executable judges them at start.
/// </summary>
internal static class GameProbe
{
    public static readonly Type[] ProgramFaults =
    [
        typeof(NullReferenceException), typeof(IndexOutOfRangeException), typeof(InvalidCastException),
        typeof(KeyNotFoundException), typeof(ArgumentOutOfRangeException), typeof(OverflowException),
        typeof(DivideByZeroException), typeof(StackOverflowException), typeof(AccessViolationException),
    ];

    /// <summary>Plays the content over <paramref name="dataDirectory"/> (the player's folder, left as the game left it).</summary>
    public static ProbeResult Run(string contentRoot, string dataDirectory, int framesPerScene)
    {
        var logger = new MemoryLogger();
        using var host = new HeadlessHost(logger);
        host.InstallContextOnCurrentThread();
        var graphics = new RasterisingGraphics();
        EngineRuntime runtime;
        try
        {
            runtime = new EngineRuntime(host, GameRuntime.CreateOptions(
                contentRoot, dataDirectory, seed: 7, graphics: graphics, assetLoaders: [new PngTextureLoader(graphics)], decodeOnWorkers: false));
            runtime.Scenes.LoadScene(0);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return Judge("at start", exception, logger);
        }

        using (runtime)
        {
            try
            {
                host.RunFrames(framesPerScene);
                for (var scene = 1; scene < runtime.Options.SceneNames.Count; scene++)
                {
                    runtime.Scenes.LoadScene(scene);
                    host.RunFrames(framesPerScene);
                }
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                return Judge("in play", exception, logger);
            }
        }

        return new ProbeResult(FuzzOutcome.Ran, "", null, logger.Entries);
    }

    /// <summary>The faults of the program's own that the game caught and logged.</summary>
    public static IEnumerable<string> CaughtFaults(IReadOnlyList<LogEntry> log) => log
        .Where(entry => entry.Level == LogLevel.Error && entry.Exception is { } caught && ProgramFaults.Contains(caught.GetType()))
        .Select(entry => $"{entry.Tag} {entry.Message} ({entry.Exception!.GetType().Name})");

    private static ProbeResult Judge(string when, Exception exception, MemoryLogger logger)
    {
        var message = $"{when}: {exception.GetType().Name}: {FirstLine(exception.Message)}";
        return StartupExitCodes.For(exception) == StartupExitCodes.Content
            ? new ProbeResult(FuzzOutcome.Refused, message, exception, logger.Entries)
            : new ProbeResult(FuzzOutcome.Crashed, message + Environment.NewLine + exception, exception, logger.Entries);
    }

    private static string FirstLine(string text)
    {
        var end = text.IndexOf('\n');
        var line = end < 0 ? text : text[..end];
        return line.Length > 300 ? line[..300] + "…" : line;
    }
}
