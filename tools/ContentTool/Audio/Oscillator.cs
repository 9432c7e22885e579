namespace Pellorium.ContentTool.Audio;

/// <summary>Naive band-unlimited waveforms; the sounds are short and filtered, so aliasing stays inaudible.</summary>
internal static class Oscillator
{
    /// <summary>One sample at <paramref name="phase"/> in cycles (only the fraction matters).</summary>
    public static double Sample(Waveform wave, double phase)
    {
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            Waveform.Sine => Math.Sin(2.0 * Math.PI * p),
            Waveform.Square => p < 0.5 ? 1.0 : -1.0,
            Waveform.Saw => (2.0 * p) - 1.0,
            Waveform.Triangle => p < 0.5 ? (4.0 * p) - 1.0 : 3.0 - (4.0 * p),
            _ => throw new ArgumentOutOfRangeException(nameof(wave)),
        };
    }

    /// <summary>Fills a buffer with a wave that glides exponentially from one frequency to another.</summary>
    public static void Glide(Span<float> target, Waveform wave, double from, double to, int sampleRate)
    {
        var phase = 0.0;
        var ratio = to / from;
        var last = Math.Max(1, target.Length - 1);
        for (var i = 0; i < target.Length; i++)
        {
            target[i] = (float)Sample(wave, phase);
            phase += from * Math.Pow(ratio, i / (double)last) / sampleRate;
        }
    }
}
