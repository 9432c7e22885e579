namespace Pellorium.ContentTool.Audio;

/// <summary>A seeded xorshift generator, so the same recipe always gives the same noise on every machine.</summary>
internal sealed class NoiseSource
{
    private uint _state;

    public NoiseSource(int seed)
    {
        // A zero state would stay zero forever; mixing the seed also spreads neighbouring seeds apart.
        _state = (uint)seed * 2654435761u ^ 0x9E3779B9u;
        if (_state == 0)
        {
            _state = 1;
        }
    }

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextUnit() => NextUInt() / 4294967296.0;

    /// <summary>Uniform white noise in [-1, 1).</summary>
    public float NextSample() => (float)((NextUnit() * 2.0) - 1.0);

    public double Between(double low, double high) => low + ((high - low) * NextUnit());

    /// <summary>Log-uniform between two positive values, so pitches spread evenly by ear.</summary>
    public double LogBetween(double low, double high) => low * Math.Pow(high / low, NextUnit());
}
