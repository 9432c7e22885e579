namespace Pellorium.ContentTool.Audio;

/// <summary>Mixes a recipe's layers, folds loops, normalises and writes the WAV bytes. Same recipe, same bytes.</summary>
internal static class SoundSynthesizer
{
    /// <summary>One-shots end with this fade so the last sample is silent whatever the layers do.</summary>
    private const double EndFade = 0.003;

    /// <summary>Where a loop may be turned to start at a zero crossing.</summary>
    private const double ZeroSearch = 0.25;

    public static float[] Render(SoundRecipe recipe)
    {
        var rate = recipe.SampleRate;
        if (rate is < 8000 or > 96000)
        {
            throw new ArgumentException($"sample rate {rate} is outside 8000 to 96000");
        }

        var length = (int)Math.Round(recipe.Length * rate);
        if (length <= 0)
        {
            throw new ArgumentException("the sound has no length");
        }

        var tail = recipe.Loop ? (int)Math.Round(Math.Min(recipe.Tail, recipe.Length) * rate) : 0;
        var mix = new float[length + tail];
        foreach (var layer in recipe.Layers)
        {
            foreach (var note in LayerExpander.Expand(layer, recipe.Length))
            {
                var window = 0.0;
                var placed = note;
                if (recipe.Loop && layer.Continuous)
                {
                    placed = note with { Start = 0, Length = recipe.Length + (tail / (double)rate) };
                    window = tail / (double)rate;
                }

                Mix(mix, VoiceRenderer.Render(layer, placed, rate, window), (int)Math.Round(placed.Start * rate));
            }
        }

        var result = recipe.Loop ? LoopFolder.Fold(mix, length, (int)(ZeroSearch * rate)) : mix;
        if (!recipe.Loop)
        {
            FadeOut(result, (int)(EndFade * rate));
        }

        if (!result.All(float.IsFinite))
        {
            // A zero frequency or Q would otherwise be written as silence or noise without a word.
            throw new ArgumentException("the layers render to non-finite samples: check the frequencies and filters");
        }

        Loudness.Normalise(result, rate, recipe.LoudnessTarget, recipe.Ceiling);
        return result;
    }

    public static byte[] RenderWav(SoundRecipe recipe) => WavWriter.Write(Render(recipe), recipe.SampleRate);

    private static void Mix(float[] mix, float[] voice, int offset)
    {
        var end = Math.Min(mix.Length, offset + voice.Length);
        for (var i = Math.Max(0, offset); i < end; i++)
        {
            mix[i] += voice[i - offset];
        }
    }

    private static void FadeOut(Span<float> samples, int fade)
    {
        fade = Math.Min(fade, samples.Length);
        for (var i = 0; i < fade; i++)
        {
            samples[samples.Length - 1 - i] *= (float)(i / (double)fade);
        }
    }
}
