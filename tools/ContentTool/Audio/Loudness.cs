namespace Pellorium.ContentTool.Audio;

/// <summary>
/// Peak and loudness measures. Loudness is approximated by a gated RMS: the mean power of the 50 ms blocks that are
/// within 20 dB of the loudest block, so silence before and after a one-shot does not count, in dB below full
/// scale. For these mostly mid-range sounds it lands within a few dB of a K-weighted LUFS reading.
/// </summary>
internal static class Loudness
{
    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0.0;
        foreach (var s in samples)
        {
            peak = Math.Max(peak, Math.Abs(s));
        }

        return ToDb(peak);
    }

    public static double GatedRmsDb(ReadOnlySpan<float> samples, int sampleRate)
    {
        var block = Math.Max(1, sampleRate / 20);
        var powers = new List<double>();
        for (var start = 0; start < samples.Length; start += block)
        {
            var slice = samples.Slice(start, Math.Min(block, samples.Length - start));
            var sum = 0.0;
            foreach (var s in slice)
            {
                sum += s * (double)s;
            }

            powers.Add(sum / slice.Length);
        }

        if (powers.Count == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = powers.Max() * 0.01;
        var kept = powers.Where(p => p >= gate).ToList();
        return ToDb(Math.Sqrt(kept.Average()));
    }

    /// <summary>Scales to the loudness target unless that would push the peak over the ceiling, in which case the
    /// peak sets the gain. Returns the gain used.</summary>
    public static double Normalise(Span<float> samples, int sampleRate, double targetDb, double ceilingDb)
    {
        var peak = PeakDb(samples);
        if (double.IsNegativeInfinity(peak))
        {
            return 1.0;
        }

        var gainDb = Math.Min(targetDb - GatedRmsDb(samples, sampleRate), ceilingDb - peak);
        var gain = Math.Pow(10.0, gainDb / 20.0);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(samples[i] * gain);
        }

        return gain;
    }

    private static double ToDb(double amplitude) => amplitude <= 0 ? double.NegativeInfinity : 20.0 * Math.Log10(amplitude);
}
