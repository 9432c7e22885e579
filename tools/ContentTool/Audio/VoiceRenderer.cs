namespace Pellorium.ContentTool.Audio;

/// <summary>Renders one note of a layer: the voice, then its filter, tremolo and envelope.</summary>
internal static class VoiceRenderer
{
    /// <param name="loopWindow">For a continuous layer in a loop: the crossfade length in seconds; the note then fades
    /// in and out with equal-power curves instead of its envelope.</param>
    public static float[] Render(LayerRecipe layer, NoteEvent note, int sampleRate, double loopWindow = 0)
    {
        var samples = new float[Math.Max(0, (int)Math.Round(note.Length * sampleRate))];
        var noise = new NoiseSource(note.Seed);
        var frequency = note.Frequency;
        var glideTo = frequency * ((layer.FreqEnd ?? layer.Freq) / layer.Freq);
        switch (layer.Kind)
        {
            case VoiceKind.Tone:
                Oscillator.Glide(samples, layer.Wave, frequency, glideTo, sampleRate);
                break;
            case VoiceKind.Noise:
                for (var i = 0; i < samples.Length; i++)
                {
                    samples[i] = noise.NextSample();
                }

                break;
            case VoiceKind.Fm:
                Fm(samples, layer, frequency, sampleRate);
                break;
            case VoiceKind.Pluck:
                KarplusStrong.Pluck(samples, frequency, layer.Feedback, layer.Brightness, noise, sampleRate);
                break;
        }

        if (layer.Filter is { } filter)
        {
            // A noise note's pitch is its filter corner, so grains and repeats can move the band.
            var from = layer.Kind == VoiceKind.Noise ? filter.Freq * (frequency / layer.Freq) : filter.Freq;
            var to = from * ((filter.FreqEnd ?? filter.Freq) / filter.Freq);
            Biquad.Sweep(samples, filter.Type, from, to, filter.Q, sampleRate);
        }

        if (layer.TremoloDepth > 0)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                var wobble = 0.5 * (1.0 + Math.Sin(2.0 * Math.PI * layer.TremoloRate * i / sampleRate));
                samples[i] *= (float)(1.0 - (layer.TremoloDepth * wobble));
            }
        }

        if (loopWindow > 0)
        {
            CrossfadeWindow(samples, (int)(loopWindow * sampleRate), equalPower: layer.Kind == VoiceKind.Noise);
        }
        else
        {
            new Envelope(layer.Attack, layer.Decay, layer.Sustain, layer.Release).Apply(samples, sampleRate);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= (float)note.Gain;
        }

        return samples;
    }

    private static void Fm(Span<float> target, LayerRecipe layer, double frequency, int sampleRate)
    {
        var indexEnd = layer.IndexEnd ?? layer.Index;
        for (var i = 0; i < target.Length; i++)
        {
            var t = i / (double)sampleRate;
            var index = indexEnd + ((layer.Index - indexEnd) * Math.Exp(-t / Math.Max(layer.IndexDecay, 1e-4)));
            var modulator = Math.Sin(2.0 * Math.PI * frequency * layer.Ratio * t);
            target[i] = (float)Math.Sin((2.0 * Math.PI * frequency * t) + (index * modulator));
        }
    }

    /// <summary>Noise meets an unrelated stretch of itself at the fold, so equal-power curves keep its level; a tone
    /// meets itself nearly in phase, where equal-gain curves do.</summary>
    private static void CrossfadeWindow(Span<float> samples, int fade, bool equalPower)
    {
        fade = Math.Min(fade, samples.Length / 2);
        for (var i = 0; i < fade; i++)
        {
            var position = (i + 0.5) / fade;
            var gain = equalPower ? Math.Sin(0.5 * Math.PI * position) : position;
            samples[i] *= (float)gain;
            samples[samples.Length - 1 - i] *= (float)gain;
        }
    }
}
