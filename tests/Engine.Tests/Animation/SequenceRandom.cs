/*
 * Replays a short list of floats in a cycle so that random choices repeat exactly from run to run.
 */
using Pellorium.Engine.Platform;

namespace Pellorium.Engine.Tests.Animation;

/// <summary>A repeatable source stepping through fixed values; particles draw only floats.</summary>
internal sealed class SequenceRandom : IRandomProvider
{
    private readonly float[] _values;
    private int _next;

    public SequenceRandom(params float[] values)
    {
        _values = values.Length > 0 ? values : [0.1f, 0.5f, 0.9f, 0.3f, 0.7f];
    }

    public int Seed => 0;

    /// <summary>
    /// With the five default values the sixth call gives 0.1 again. The other draws come through
    /// here, so each one uses up one step.
    /// </summary>
    public float NextSingle() => _values[_next++ % _values.Length];

    public double NextDouble() => NextSingle();

    /// <summary>
    /// Scales the fraction and truncates: 0.5 with a limit of 10 gives 5.
    /// </summary>
    public int Next(int maxExclusive) => (int)(NextSingle() * maxExclusive);

    public int Next(int minInclusive, int maxExclusive) => minInclusive + Next(maxExclusive - minInclusive);

    public int NextInt() => Next(int.MaxValue);

    /// <summary>
    /// Rewinds to the first value whatever the seed.
    /// </summary>
    public void Reseed(int seed) => _next = 0;
}
