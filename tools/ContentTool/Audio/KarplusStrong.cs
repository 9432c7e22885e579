namespace Pellorium.ContentTool.Audio;

/// <summary>A plucked string: a noise burst circulating in a delay line one period long, averaged each pass.</summary>
internal static class KarplusStrong
{
    /// <param name="feedback">Energy kept per pass (just under 1 rings long).</param>
    /// <param name="brightness">0 filters the burst dark, 1 keeps it bright.</param>
    public static void Pluck(Span<float> target, double frequency, double feedback, double brightness, NoiseSource noise, int sampleRate)
    {
        // Averaging a sample with the one after it shortens the loop by half a sample; the all-pass adds back the
        // fraction that whole samples cannot, so the loop is one exact period long and high notes stay in tune.
        var exact = sampleRate / frequency;
        var period = Math.Max(2, (int)Math.Floor(exact + 0.4));
        var fraction = exact + 0.5 - period;
        var allPass = (1.0 - fraction) / (1.0 + fraction);
        var line = new double[period];
        var smooth = 0.0;
        for (var i = 0; i < period; i++)
        {
            smooth += (noise.NextSample() - smooth) * Math.Clamp(brightness, 0.05, 1.0);
            line[i] = smooth;
        }

        var mean = line.Average();
        for (var i = 0; i < period; i++)
        {
            // A burst with a DC offset would leave the string's average drifting after it dies.
            line[i] -= mean;
        }

        var index = 0;
        var (lastIn, lastOut) = (0.0, 0.0);
        for (var i = 0; i < target.Length; i++)
        {
            var next = (index + 1) % period;
            var value = line[index];
            target[i] = (float)value;
            var averaged = feedback * 0.5 * (value + line[next]);
            var tuned = (allPass * averaged) + lastIn - (allPass * lastOut);
            (lastIn, lastOut) = (averaged, tuned);
            line[index] = tuned;
            index = next;
        }
    }
}
