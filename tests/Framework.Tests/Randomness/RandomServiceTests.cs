/*
 * Checks that the random service repeats its sequence for a given seed, keeps its draws within
 * their ranges and takes its sources from the injected factory. Most tests use the seeded factory,
 * and CountingFactory counts the requests for each kind of source.
 */
using MZ.Randomness;

namespace MZ.Framework.Tests.Randomness;

public sealed class RandomServiceTests
{
    [Fact]
    public void The_same_seed_repeats_the_same_sequence_on_two_instances()
    {
        var first = new RandomService(new SeededRandomSourceFactory());
        var second = new RandomService(new SeededRandomSourceFactory());

        first.SetSeed(5);
        second.SetSeed(5);

        Assert.Equal(Draw(first), Draw(second));
    }

    [Fact]
    public void Draws_stay_in_their_ranges_and_cover_them()
    {
        var service = new RandomService(new SeededRandomSourceFactory());
        service.SetSeed(11);
        var seen = new HashSet<int>();

        // Enough draws that missing one of the five integers is practically impossible.
        for (var i = 0; i < 2000; i++)
        {
            var value = service.Range(-2, 3);
            // The integer upper bound is exclusive: Range(-2, 3) gives -2 to 2, which makes the
            // five values counted below.
            Assert.InRange(value, -2, 2);
            seen.Add(value);
            Assert.InRange(service.Range(1.5f, 2.5f), 1.5f, 2.5f);
            // 0.99999994f is the largest float below 1, so this asserts that 1 itself is not
            // returned.
            Assert.InRange(service.NextFloat(), 0f, 0.99999994f);
            Assert.InRange(service.NextInt(), 0, int.MaxValue - 1);
        }

        Assert.Equal(5, seen.Count);
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(4, service.Range(4, 4));
    }

    [Fact]
    public void The_service_draws_only_from_its_factory()
    {
        var factory = new CountingFactory();

        var service = new RandomService(factory);
        service.SetSeed(3);

        // Constructing the service asks for one unseeded source, and SetSeed asks for one seeded
        // source.
        Assert.Equal((1, 1), (factory.Unseeded, factory.Seeded));
    }

    private static int[] Draw(IRandomService service) =>
        Enumerable.Range(0, 16).Select(_ => service.Range(0, 1000)).ToArray();

    private sealed class CountingFactory : IRandomSourceFactory
    {
        public int Seeded { get; private set; }

        public int Unseeded { get; private set; }

        public IRandomSource Create(int seed)
        {
            Seeded++;
            return new SeededRandomSource(seed);
        }

        public IRandomSource CreateUnseeded()
        {
            Unseeded++;
            return new SeededRandomSource(0);
        }
    }
}
