using MZ.Randomness;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Composition.Core;

/// <summary>The framework's random service over the engine's one seeded source, so game draws repeat with the run's
/// seed and share one sequence with the engine's.</summary>
public sealed class EngineRandomService : IRandomService
{
    private readonly IRandomProvider _random;

    public EngineRandomService(IRandomProvider random)
    {
        _random = random;
    }

    public int Range(int min, int max) => max <= min ? min : _random.Next(min, max);

    public float Range(float min, float max) => (float)(_random.NextDouble() * (max - min) + min);

    public int NextInt() => _random.NextInt();

    public float NextFloat()
    {
        // Rounding a double just below 1 to float can give 1, which the range excludes.
        var value = (float)_random.NextDouble();
        return value < 1f ? value : 0.99999994f;
    }

    public void SetSeed(int seed) => _random.Reseed(seed);
}
