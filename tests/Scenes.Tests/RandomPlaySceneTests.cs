using System.Globalization;
using MZ.Corvane.Scenes.Tests.Play;
using R3;
using Xunit.Abstractions;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The subscription tracker is global, so this runs alone.</summary>
[CollectionDefinition(nameof(RandomPlaySceneTests), DisableParallelization = true)]
public sealed class RandomPlayCollection;

/// <summary>Seeded random input over the launcher and both stories. A few thousand inputs here; set
/// RANDOM_PLAY_INPUTS (and RANDOM_PLAY_SEED) for the full count, with a detailed console logger to see the figures.</summary>
[Collection(nameof(RandomPlaySceneTests))]
public sealed class RandomPlaySceneTests(ITestOutputHelper output)
{
    [Fact]
    public void Random_taps_drags_and_keys_raise_nothing_log_no_error_and_leave_the_launcher_as_it_was()
    {
        var inputs = int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_INPUTS") ?? "1500", CultureInfo.InvariantCulture);
        var seed = int.Parse(Environment.GetEnvironmentVariable("RANDOM_PLAY_SEED") ?? "26", CultureInfo.InvariantCulture);
        ObservableTracker.EnableTracking = true;
        try
        {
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
            Assert.Equal(baseline.Objects, last.Objects);
            Assert.Equal(baseline.Subscriptions, last.Subscriptions);
        }
        finally
        {
            ObservableTracker.EnableTracking = false;
        }
    }
}
