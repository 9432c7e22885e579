namespace Pellorium.ContentTool.Audio;

/// <summary>A second-order filter with the usual cookbook coefficients, retuned while it runs for sweeps.</summary>
internal sealed class Biquad
{
    private double _b0;
    private double _b1;
    private double _b2;
    private double _a1;
    private double _a2;
    private double _x1;
    private double _x2;
    private double _y1;
    private double _y2;

    public void Tune(FilterType type, double frequency, double q, int sampleRate)
    {
        var f = Math.Clamp(frequency, 10.0, (sampleRate / 2.0) * 0.95);
        var w = 2.0 * Math.PI * f / sampleRate;
        var cos = Math.Cos(w);
        if (type == FilterType.OnePole)
        {
            var pole = Math.Exp(-w);
            (_b0, _b1, _b2, _a1, _a2) = (1.0 - pole, 0, 0, -pole, 0);
            return;
        }

        var alpha = Math.Sin(w) / (2.0 * Math.Max(q, 0.05));
        var a0 = 1.0 + alpha;
        (_b0, _b1, _b2) = type switch
        {
            FilterType.LowPass => ((1.0 - cos) / 2.0, 1.0 - cos, (1.0 - cos) / 2.0),
            FilterType.HighPass => ((1.0 + cos) / 2.0, -(1.0 + cos), (1.0 + cos) / 2.0),
            // Constant 0 dB peak gain, so a narrow band does not get louder as Q rises.
            _ => (alpha, 0.0, -alpha),
        };
        _b0 /= a0;
        _b1 /= a0;
        _b2 /= a0;
        _a1 = -2.0 * cos / a0;
        _a2 = (1.0 - alpha) / a0;
    }

    public double Process(double x)
    {
        var y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }

    /// <summary>Filters in place, gliding the corner exponentially from <paramref name="from"/> to
    /// <paramref name="to"/> across the buffer.</summary>
    public static void Sweep(Span<float> target, FilterType type, double from, double to, double q, int sampleRate)
    {
        const int retuneEvery = 32;
        var filter = new Biquad();
        var last = Math.Max(1, target.Length - 1);
        for (var i = 0; i < target.Length; i++)
        {
            if (i % retuneEvery == 0)
            {
                filter.Tune(type, from * Math.Pow(to / from, i / (double)last), q, sampleRate);
            }

            target[i] = (float)filter.Process(target[i]);
        }
    }
}
