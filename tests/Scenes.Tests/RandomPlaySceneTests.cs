using System.Globalization;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Scenes.Tests.Play;
using R3;
using Xunit.Abstractions;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Seeded random input over the launcher and both stories. A few thousand inputs here; set
/// RANDOM_PLAY_INPUTS (and RANDOM_PLAY_SEED) for the full count, with a detailed console logger to see the figures.</summary>
public sealed class RandomPlaySceneTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_taps_drags_and_keys_raise_nothing_log_no_error_and_leave_the_launcher_as_it_was()
    {
        var inputs = int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_INPUTS") ?? "1500", CultureInfo.InvariantCulture);
        var seed = int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_SEED") ?? "26", CultureInfo.InvariantCulture);
        using var run = new SceneRun();
        var play = new RandomPlay(run, seed);
        play.Play(inputs, sceneChanges: 50);

        var errors = run.Errors();
        // The first load also builds what lives for the whole run, so the baseline is the launcher after one
        // round through every scene.
        var baseline = play.Reloads[0];
        var last = play.Reloads[^1];
        output.WriteLine($"seed {seed}: {inputs} inputs, 50 scene changes: {play.Exceptions.Count} unhandled exceptions, " +
            $"{errors.Count} errors in the log; launcher objects {baseline.Objects} -> {last.Objects}, " +
            $"live subscriptions {baseline.Subscriptions} -> {last.Subscriptions} (first load {play.Baseline.Subscriptions}); " +
            $"{run.Activations.Count} scenes activated; subscriptions at each launcher load: {string.Join(' ', play.Reloads.Select(r => r.Subscriptions))}");
        Assert.True(play.Exceptions.Count == 0, string.Join('\n', play.Exceptions.Take(10)));
        Assert.True(errors.Count == 0, string.Join('\n', errors.Take(10).Select(entry => $"{entry.Tag}: {entry.Message} {entry.Exception?.Message}")));
        // The count is exact (held strongly at the owners), so every later launcher load must match, not just the last.
        Assert.All(play.Reloads, reload => Assert.Equal(baseline, reload));
    }

    [Fact]
    public void A_scene_that_forgets_a_subscription_to_a_project_wide_stream_shows_in_the_count()
    {
        using var run = new SceneRun();
        run.Frames(3);
        var before = RunLongSubscriptions.Count(run.Runtime.Project);

        var forgotten = run.Runtime.Project.Container.Resolve<ISettingsManager>().MusicStream.Subscribe(_ => { });
        var during = RunLongSubscriptions.Count(run.Runtime.Project);
        forgotten.Dispose();

        Assert.Equal((before + 1, before), (during, RunLongSubscriptions.Count(run.Runtime.Project)));
    }
}
