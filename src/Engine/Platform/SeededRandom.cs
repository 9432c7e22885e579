namespace Pellorium.Engine.Platform;

/// <summary>The <see cref="IRandomProvider"/> over <see cref="Random"/> with an explicit seed (the executable's
/// <c>--seed</c>, or one it draws once and logs).</summary>
public sealed class SeededRandom : IRandomProvider
{
    private Random _random;

    public SeededRandom(int seed)
    {
        Seed = seed;
        _random = Create(seed);
    }

    public int Seed { get; private set; }

    public int Next(int maxExclusive) => _random.Next(maxExclusive);

    public int Next(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);

    public int NextInt() => _random.Next();

    public double NextDouble() => _random.NextDouble();

    public float NextSingle() => _random.NextSingle();

    public void Reseed(int seed)
    {
        Seed = seed;
        _random = Create(seed);
    }

    private static Random Create(int seed)
    {
#pragma warning disable RS0030 // The single sanctioned construction: everything else draws from this provider.
        return new Random(seed);
#pragma warning restore RS0030
    }
}
