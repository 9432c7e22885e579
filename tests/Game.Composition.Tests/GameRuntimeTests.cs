/*
 * Runs the game's composition in a headless host to check scene start, saving and seeded
 * randomness. Run loads the first scene and steps frames, while Draws only builds the runtime and
 * takes numbers from its random service. Both use the repository's content and the test's data
 * folder, so a second run in one test sees what the first one saved.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Randomness;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Tests;

/// <summary>The game's real composition over the repository's content, as the executable runs it, without a window.</summary>
public sealed class GameRuntimeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so saved sessions pass between runs of one test
    /// but not between tests.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-runtime-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Fact]
    public void The_first_scene_starts_saves_thirty_frames_later_and_the_next_run_counts_a_second_session()
    {
        // Forty frames go past the save at thirty, so the session count is on disk before the
        // second run reads it.
        var firstRun = Run(frames: 40);
        Assert.Equal(SceneConstants.LaunchScene, firstRun.Scene);
        Assert.Equal(1, firstRun.Session);
        Assert.DoesNotContain(firstRun.Log.Entries, entry => entry.Level == LogLevel.Error);

        var secondRun = Run(frames: 40);
        Assert.Equal(2, secondRun.Session);
    }

    [Fact]
    public void Two_runs_with_the_same_seed_draw_the_same_values_and_another_seed_draws_others()
    {
        var first = Draws(seed: 42);

        Assert.Equal(first, Draws(seed: 42));
        Assert.NotEqual(first, Draws(seed: 43));
        // The game's service draws from the engine's source itself, so the run's seed decides the first draw.
        Assert.Equal(new SeededRandom(42).Next(0, 1000), first[0]);
    }

    private int[] Draws(int seed)
    {
        using var host = new HeadlessHost(new MemoryLogger());
        using var runtime = new EngineRuntime(host, GameRuntime.CreateOptions(RepositoryContent(), _data, seed));
        // No scene is loaded here, so the numbers are drawn right after the project is composed.
        var random = runtime.Project.Container.Resolve<IRandomService>();
        return Enumerable.Range(0, 16).Select(_ => random.Range(0, 1000)).ToArray();
    }

    private (string Scene, int Session, MemoryLogger Log) Run(int frames)
    {
        var log = new MemoryLogger();
        using var host = new HeadlessHost(log);
        var options = GameRuntime.CreateOptions(RepositoryContent(), _data, seed: 1);
        using var runtime = new EngineRuntime(host, options);
        // Index 0 is the first scene in the build order, which the test expects to be the
        // launcher.
        runtime.Scenes.LoadScene(0);
        host.RunFrames(frames);
        // The session number is read before the method returns, since the runtime and then the
        // host are disposed on leaving.
        var session = runtime.Project.Container.Resolve<IPlayerData>().SessionNumber;
        return (runtime.Scenes.ActiveSceneName, session, log);
    }

    private static string RepositoryContent()
    {
        // The search climbs from the test's output folder and takes the nearest match, so it does
        // not depend on the build's folder depth. Past the drive's root the parent is null and the
        // loop ends.
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            var content = Path.Combine(directory.FullName, "content");
            // A known scene file is looked for, since a folder that is merely called content may
            // belong to something else.
            if (File.Exists(Path.Combine(content, "Scenes", "LaunchScene.yaml")))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException("The repository's content folder was not found above " + AppContext.BaseDirectory);
    }
}
