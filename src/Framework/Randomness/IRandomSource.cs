namespace MZ.Randomness;

/// <summary>A uniform pseudo-random sequence; the same seed gives the same sequence.</summary>
public interface IRandomSource
{
    /// <summary>An integer in [0, 2^31 − 1).</summary>
    int NextInt();

    /// <summary>An integer in [min, max); min when max ≤ min.</summary>
    int Next(int min, int max);

    /// <summary>A double in [0, 1).</summary>
    double NextDouble();
}
