using MZ.Corvane.Composition;
using Pellorium.Engine.Desktop.Rendering;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Game;

namespace Pellorium.ContentFuzz;

/// <summary>
/// Plays the real game headless over one content folder, as the window would: the executable's composition, pixel
/// decoding and font rasterising on, the launcher and then each story scene for some frames. Exceptions the game
/// lets escape are judged the way the executable judges them at start.
/// </summary>
internal static class GameProbe
{
    private static readonly Type[] ProgramFaults =
    [
        typeof(NullReferenceException), typeof(IndexOutOfRangeException), typeof(InvalidCastException),
        typeof(KeyNotFoundException), typeof(ArgumentOutOfRangeException), typeof(OverflowException),
        typeof(DivideByZeroException), typeof(StackOverflowException), typeof(AccessViolationException),
    ];

    /// <summary>The outcome and a short detail; the program faults the game caught and logged are counted in
    /// <paramref name="caughtFaults"/>.</summary>
    public static (FuzzOutcome Outcome, string Detail) Run(string contentRoot, int framesPerScene, List<string> caughtFaults)
    {
        var data = Directory.CreateTempSubdirectory("pellorium-fuzz-data-").FullName;
        var logger = new MemoryLogger();
        try
        {
            using var host = new HeadlessHost(logger);
            host.InstallContextOnCurrentThread();
            var graphics = new RasterisingGraphics();
            EngineRuntime runtime;
            try
            {
                runtime = new EngineRuntime(host, GameRuntime.CreateOptions(
                    contentRoot, data, seed: 7, graphics: graphics, assetLoaders: [new PngTextureLoader(graphics)], decodeOnWorkers: false));
                runtime.Scenes.LoadScene(0);
            }
            catch (Exception exception) when (exception is not OutOfMemoryException)
            {
                return Judge("at start", exception);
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
                    return Judge("in play", exception);
                }
            }

            return (FuzzOutcome.Ran, "");
        }
        finally
        {
            foreach (var entry in logger.OfLevel(LogLevel.Error))
            {
                if (entry.Exception is { } caught && ProgramFaults.Contains(caught.GetType()))
                {
                    caughtFaults.Add($"{entry.Tag} {entry.Message} ({caught.GetType().Name})");
                }
            }

            Directory.Delete(data, recursive: true);
        }
    }

    private static (FuzzOutcome, string) Judge(string when, Exception exception)
    {
        var message = $"{when}: {exception.GetType().Name}: {FirstLine(exception.Message)}";
        return StartupExitCodes.For(exception) == StartupExitCodes.Content
            ? (FuzzOutcome.Refused, message)
            : (FuzzOutcome.Crashed, message + Environment.NewLine + exception);
    }

    private static string FirstLine(string text)
    {
        var end = text.IndexOf('\n');
        var line = end < 0 ? text : text[..end];
        return line.Length > 300 ? line[..300] + "…" : line;
    }
}
