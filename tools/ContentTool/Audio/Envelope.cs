namespace Pellorium.ContentTool.Audio;

/// <summary>
/// Attack (linear rise), decay (exponential fall towards the sustain level, time constant in seconds; 0 keeps the
/// level at 1) and release (linear fall to silence over the last seconds of the note).
/// </summary>
internal readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    public double ValueAt(double time, double length)
    {
        if (time < 0 || time >= length)
        {
            return 0;
        }

        var attack = Math.Min(Attack, length / 2);
        var level = time < attack ? time / attack : 1.0;
        if (Decay > 0 && time >= attack)
        {
            level = Sustain + ((1.0 - Sustain) * Math.Exp(-(time - attack) / Decay));
        }

        var release = Math.Min(Release, length / 2);
        var remaining = length - time;
        return remaining < release ? level * (remaining / release) : level;
    }

    public void Apply(Span<float> target, int sampleRate)
    {
        var length = target.Length / (double)sampleRate;
        for (var i = 0; i < target.Length; i++)
        {
            target[i] *= (float)ValueAt(i / (double)sampleRate, length);
        }
    }
}
