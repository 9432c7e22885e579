using Pellorium.Engine.Animation;

namespace Pellorium.Engine.Platform;

/// <summary>The <see cref="IRandomProvider"/> over <see cref="Random"/> with an explicit seed (the executable's
/// <c>--seed</c>, or one it draws once and logs).</summary>
public sealed class SeededRandom : IRandomProvider, IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int seed)
    {
        Seed = seed;
#pragma warning disable RS0030 // The single sanctioned construction: everything else draws from this provider.
        _random = new Random(seed);
#pragma warning restore RS0030
    }

    public int Seed { get; }

    public int Next(int maxExclusive) => _random.Next(maxExclusive);

    public int Next(int minInclusive, int maxExclusive) => _random.Next(minInclusive, maxExclusive);

    public double NextDouble() => _random.NextDouble();

    public float NextSingle() => _random.NextSingle();

    float IRandomSource.NextFloat() => _random.NextSingle();
}
