/*
 * Checks that EngineRandomService passes seeds to the source it was given and keeps its draws
 * within their bounds. Draw takes a fixed run of numbers, so two runs after the same seed can be
 * compared.
 */
using MZ.Corvane.Composition.Core;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Tests;

public sealed class EngineRandomServiceTests
{
    [Fact]
    public void Setting_a_seed_restarts_the_shared_source_for_every_caller()
    {
        var source = new SeededRandom(1);
        var service = new EngineRandomService(source);

        service.SetSeed(5);
        var first = Draw(service);
        service.SetSeed(5);

        Assert.Equal(first, Draw(service));
        Assert.Equal(5, source.Seed);
    }

    [Fact]
    public void Draws_stay_in_their_ranges_and_cover_them()
    {
        var service = new EngineRandomService(new SeededRandom(11));
        var seen = new HashSet<int>();

        for (var i = 0; i < 2000; i++)
        {
            // The upper bound is exclusive for whole numbers, so -2 to 3 yields the five values
            // from -2 to 2, which the set counts after the loop.
            var value = service.Range(-2, 3);
            Assert.InRange(value, -2, 2);
            seen.Add(value);
            Assert.InRange(service.Range(1.5f, 2.5f), 1.5f, 2.5f);
            // The upper limit is the largest float below 1, so a draw of exactly 1 fails.
            Assert.InRange(service.NextFloat(), 0f, 0.99999994f);
            Assert.InRange(service.NextInt(), 0, int.MaxValue - 1);
        }

        Assert.Equal(5, seen.Count);
        // An empty or reversed range returns its lower bound instead of throwing.
        Assert.Equal(4, service.Range(4, 4));
        Assert.Equal(4, service.Range(4, 2));
    }

    private static int[] Draw(EngineRandomService service) =>
        Enumerable.Range(0, 16).Select(_ => service.Range(0, 1000)).ToArray();
}
