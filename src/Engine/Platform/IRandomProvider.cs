namespace Pellorium.Engine.Platform;

/// <summary>The one source of randomness; seeded, so a run given the same seed draws the same values.</summary>
public interface IRandomProvider
{
    int Seed { get; }

    /// <summary>A value in [0, <paramref name="maxExclusive"/>).</summary>
    int Next(int maxExclusive);

    /// <summary>A value in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>).</summary>
    int Next(int minInclusive, int maxExclusive);

    /// <summary>A value in [0, 1).</summary>
    double NextDouble();

    /// <summary>A value in [0, 1).</summary>
    float NextSingle();
}
