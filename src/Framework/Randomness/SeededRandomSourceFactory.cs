/*
 * Creates random sequences from a given seed or a system-drawn one.
 */
using System.Security.Cryptography;

namespace MZ.Randomness;

public sealed class SeededRandomSourceFactory : IRandomSourceFactory
{
    public IRandomSource Create(int seed) => new SeededRandomSource(seed);

    /// <summary>
    /// GetInt32 excludes its upper bound, so int.MaxValue is never drawn.
    /// </summary>
    public IRandomSource CreateUnseeded() => new SeededRandomSource(RandomNumberGenerator.GetInt32(int.MinValue, int.MaxValue));
}
