using System.Globalization;

namespace MZ.Utilities;

/// <summary>
/// A small deterministic xorshift sequence: the same seed and the same calls give the same values on every
/// platform. A seed of 0 would stick at 0, so it becomes 1.
/// </summary>
public sealed class XorRandom
{
    private readonly int _initialSeed;
    private int _seed;
    private int _steps;

    public XorRandom(int seed)
    {
        _initialSeed = seed;
        _seed = NonZero(seed);
    }

    public int Seed => _seed;

    public int Steps => _steps;

    /// <summary>A non-negative value.</summary>
    public int Next()
    {
        unchecked
        {
            var x = _seed;
            x ^= x << 13;
            x ^= x >> 17;
            x ^= x << 5;
            if (x < 0)
            {
                x = -x;
            }

            _seed = x;
            _steps++;

            // Negation leaves int.MinValue negative; a negative draw would put Range below its minimum.
            return x & int.MaxValue;
        }
    }

    /// <summary>
    /// min + (Next() rem (max − min)); max when they are equal, without drawing. The span is taken in 64 bits, so a
    /// range wider than int.MaxValue is drawn over its whole width (from two draws) instead of a wrapped one. A reversed range counts
    /// upward from min, as far as an int reaches.
    /// </summary>
    public int Range(int min, int max)
    {
        if (max == min)
        {
            return max;
        }

        var span = Math.Abs((long)max - min);
        if (max < min)
        {
            span = Math.Min(span, (long)int.MaxValue - min + 1);
        }

        // One draw holds 31 bits; a wider span takes two so that its upper part can be reached.
        var draw = span > int.MaxValue ? ((long)Next() << 31) | (uint)Next() : Next();
        return (int)(min + (draw % span));
    }

    /// <summary>Next() rem max; the drawn value itself when max is 0.</summary>
    public int Range(int max)
    {
        var value = Next();
        return max == 0 ? value : value % max;
    }

    public int RandomIndex<T>(IReadOnlyList<T> list) => Range(0, list.Count);

    /// <exception cref="ArgumentOutOfRangeException">The list is empty.</exception>
    public T RandomValue<T>(IReadOnlyList<T> list)
    {
        var index = RandomIndex(list);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, list.Count, nameof(list));
        return list[index];
    }

    public void ShuffleList<T>(IList<T> list)
    {
        var i = list.Count;
        while (i > 1)
        {
            var j = Range(i);
            i--;
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public void Reset() => Reset(_initialSeed);

    public void Reset(int seed)
    {
        _seed = NonZero(seed);
        _steps = 0;
    }

    public override string ToString() => _steps == 0
        ? string.Format(CultureInfo.InvariantCulture, "[XorRandom seed:{0}]", _seed)
        : string.Format(CultureInfo.InvariantCulture, "[XorRandom initial:{0}, seed:{1}, steps:{2}]", _initialSeed, _seed, _steps);

    private static int NonZero(int seed) => seed == 0 ? 1 : seed;
}
