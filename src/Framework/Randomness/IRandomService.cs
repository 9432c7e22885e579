namespace MZ.Randomness;

/// <summary>The game's way to the run's one random source, which the command line's seed starts, so two runs with
/// the same seed draw the same values; <see cref="SetSeed"/> restarts it for every later caller.</summary>
public interface IRandomService
{
    /// <summary>An integer in [min, max).</summary>
    int Range(int min, int max);

    /// <summary>min + u × (max − min) with u uniform in [0, 1).</summary>
    float Range(float min, float max);

    /// <summary>An integer in [0, 2^31 − 1).</summary>
    int NextInt();

    /// <summary>A value in [0, 1).</summary>
    float NextFloat();

    /// <summary>Restarts the sequence; the same seed repeats the same values.</summary>
    void SetSeed(int seed);
}
