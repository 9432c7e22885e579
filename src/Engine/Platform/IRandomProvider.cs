namespace Pellorium.Engine.Platform;

/// <summary>The run's one source of randomness, seeded from the command line, so a run given the same seed draws the
/// same values. The engine draws from it directly; game code reaches it through the framework's random service.</summary>
public interface IRandomProvider
{
    int Seed { get; }

    /// <summary>A value in [0, <paramref name="maxExclusive"/>).</summary>
    int Next(int maxExclusive);

    /// <summary>A value in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    int Next(int minInclusive, int maxExclusive);

    /// <summary>A value in [0, 2^31 − 1).</summary>
    int NextInt();

    /// <summary>A value in [0, 1).</summary>
    double NextDouble();

    /// <summary>A value in [0, 1).</summary>
    float NextSingle();

    /// <summary>Restarts the sequence as if the run had started with <paramref name="seed"/>.</summary>
    void Reseed(int seed);
}
