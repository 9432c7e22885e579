namespace MZ.Randomness;

/// <summary>SplitMix64: small, fast, and fully determined by its 32-bit seed on every platform. Only the seeded
/// shuffles use it; every other draw of a run comes from the random service.</summary>
internal sealed class SeededRandomSource
{
    private ulong _state;

    public SeededRandomSource(int seed)
    {
        _state = unchecked((ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL);
    }

    public int NextInt()
    {
        while (true)
        {
            var value = (int)(NextUInt64() >> 33);
            if (value != int.MaxValue)
            {
                return value;
            }
        }
    }

    public int Next(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        var range = (ulong)((long)max - min);
        // Rejection keeps every value equally likely instead of favouring the low ones.
        var limit = ulong.MaxValue - (ulong.MaxValue % range);
        ulong draw;
        do
        {
            draw = NextUInt64();
        }
        while (draw >= limit);

        return (int)(min + (long)(draw % range));
    }

    public double NextDouble() => (NextUInt64() >> 11) * (1.0 / (1UL << 53));

    private ulong NextUInt64()
    {
        unchecked
        {
            var z = _state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
    }
}
