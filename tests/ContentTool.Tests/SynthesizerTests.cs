/*
 * Checks the path from a sound recipe to wav bytes, both as a whole and in its separate stages.
 * Some tests render full recipes and look at length, loudness, repeatability and loop ends. Others
 * call one stage directly: the wav header, note names, the expansion of a note sequence, or the
 * plucked string. The tests keep everything in memory and share only the two recipe builders,
 * which return a new recipe on each call, so a test may change its copy freely.
 */
using System.Buffers.Binary;
using Pellorium.ContentTool.Audio;

namespace Pellorium.ContentTool.Tests;

public sealed class SynthesizerTests
{
    private static SoundRecipe Recipe(bool loop = false, double length = 0.5, params LayerRecipe[] layers) =>
        new() { Name = "Test", Type = 7, Length = length, Loop = loop, Tail = 0.3, Layers = [.. layers] };

    /// <summary>
    /// One layer of each of four voice kinds, so a change in any of them can show up in the bytes.
    /// The notes fill the second exactly: four beats at 240 a minute last 1 s, and Ring carries the
    /// last one past the end. The order matters, because the seed test picks the Pluck layer by its
    /// index 2.
    /// </summary>
    private static SoundRecipe Busy(bool loop) => Recipe(loop, 1.0,
        new LayerRecipe { Kind = VoiceKind.Noise, Continuous = true, Gain = 0.3, TremoloRate = 2, TremoloDepth = 0.5, Filter = new FilterRecipe { Type = FilterType.BandPass, Freq = 800, FreqEnd = 2400, Q = 3 } },
        new LayerRecipe { Kind = VoiceKind.Fm, Notes = "D3+F3+A3:2 A2:2", Bpm = 240, Ring = 0.4, Index = 2, IndexEnd = 0.2, Decay = 0.3 },
        new LayerRecipe { Kind = VoiceKind.Pluck, Grains = 6, Seed = 5, FreqRange = [200, 800], LengthRange = [0.1, 0.4] },
        new LayerRecipe { Kind = VoiceKind.Tone, Wave = Waveform.Saw, Freq = 300, FreqEnd = 500, Repeat = 3, Interval = 0.2, Length = 0.15, Filter = new FilterRecipe { Type = FilterType.HighPass, Freq = 400 } });

    [Fact]
    public void The_wav_header_describes_mono_16_bit_pcm_and_its_data()
    {
        // Four samples of two bytes follow the 44-byte header. The last one, 1.5, is out of range
        // on purpose.
        var bytes = WavWriter.Write([0f, 0.5f, -1f, 1.5f], 22050);
        var span = bytes.AsSpan();

        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal("RIFF"u8.ToArray(), bytes[..4]);
        // The RIFF size leaves out its own eight leading bytes: 52 - 8 = 44.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(span[4..]));
        Assert.Equal("WAVEfmt "u8.ToArray(), bytes[8..16]);
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(span[16..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[20..]));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(span[22..]));
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(span[24..]));
        // Bytes per second: 22050 samples of 2 bytes each, for one channel.
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(span[28..]));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(span[32..]));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(span[34..]));
        Assert.Equal("data"u8.ToArray(), bytes[36..40]);
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(span[40..]));
        // Samples are scaled by 32767: 0.5 gives 16383.5, rounded to 16384, and -1 gives -32767
        // rather than -32768. The 1.5 is clamped to the maximum instead of wrapping round to a
        // negative value.
        short[] expected = [0, 16384, -32767, 32767];
        Assert.Equal(expected, Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + (2 * i)))));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_recipe_gives_the_same_bytes_and_a_different_seed_does_not(bool loop)
    {
        var first = SoundSynthesizer.RenderWav(Busy(loop));
        var second = SoundSynthesizer.RenderWav(Busy(loop));
        var reseeded = Busy(loop);
        reseeded.Layers[2].Seed = 6;

        Assert.Equal(first, second);
        // One second at 44100 samples of two bytes, looped or not: the recipe's Tail of 0.3 s adds
        // nothing to the length of the file.
        Assert.Equal(44 + (2 * 44100), first.Length);
        Assert.NotEqual(first, SoundSynthesizer.RenderWav(reseeded));
    }

    /// <summary>
    /// In the third case the target of -3 dB lies above the peak ceiling of -6 dB. An RMS level
    /// cannot exceed the peak, so the ceiling has to win and the loudness stays under its target.
    /// </summary>
    [Theory]
    [InlineData(-14.0, -1.0, "loudness")]
    [InlineData(-20.0, -1.0, "loudness")]
    [InlineData(-3.0, -6.0, "peak")]
    public void Normalisation_meets_the_loudness_target_unless_the_peak_ceiling_comes_first(double target, double ceiling, string limit)
    {
        var recipe = Recipe(false, 1.0, new LayerRecipe { Kind = VoiceKind.Tone, Freq = 440, Gain = 0.05, At = 0.25, Length = 0.5 });
        recipe.Loudness = target;
        recipe.Ceiling = ceiling;

        var samples = SoundSynthesizer.Render(recipe);

        if (limit == "loudness")
        {
            // The silence around the note is gated out, so the note itself sits at the target.
            Assert.Equal(target, Loudness.GatedRmsDb(samples, recipe.SampleRate), 1);
            Assert.True(Loudness.PeakDb(samples) <= ceiling + 1e-6);
        }
        else
        {
            Assert.Equal(ceiling, Loudness.PeakDb(samples), 3);
            Assert.True(Loudness.GatedRmsDb(samples, recipe.SampleRate) < target);
        }
    }

    [Fact]
    public void A_loop_starts_and_ends_near_zero_and_its_fold_keeps_a_note_that_rings_over_the_end()
    {
        var recipe = Busy(loop: true);
        recipe.Layers.Add(new LayerRecipe { Kind = VoiceKind.Tone, Freq = 1000, At = 0.9, Length = 0.3, Gain = 2 });

        var samples = SoundSynthesizer.Render(recipe);

        Assert.Equal(44100, samples.Length);
        // A loop jumps from its last sample to its first, so both must be close to zero or the
        // seam would click.
        Assert.True(Math.Abs(samples[0]) < 0.01, $"starts at {samples[0]}");
        Assert.True(Math.Abs(samples[^1]) < 0.01, $"ends at {samples[^1]}");
        // The last 0.1 s of the 0.9 s note was rendered past the end and must sound again near the start.
        var early = samples.AsSpan(0, 4410);
        // Root mean square of the first 4410 samples, which is 0.1 s. The squares are summed as
        // doubles to keep precision.
        var sum = 0.0;
        foreach (var s in early)
        {
            sum += s * (double)s;
        }

        Assert.True(Math.Sqrt(sum / early.Length) > 0.05);
    }

    /// <summary>
    /// Pitches count semitones from A4 = 440 Hz: C4 is nine below, 440 * 2^(-9/12) = 261.6256, and
    /// C#5 is four above.
    /// </summary>
    [Theory]
    [InlineData("A4", 440.0)]
    [InlineData("A3", 220.0)]
    [InlineData("C4", 261.6256)]
    [InlineData("C#5", 554.3653)]
    [InlineData("Bb2", 116.5409)]
    public void Note_names_give_equal_tempered_pitches(string name, double hertz) =>
        Assert.Equal(hertz, NoteNames.Frequency(name), 3);

    [Fact]
    public void A_sequence_places_notes_by_beats_and_rests()
    {
        // At 120 beats a minute a beat lasts 0.5 s. The chord takes two beats plus 0.1 s of ring,
        // 1.1 s; the rest moves the next start to 1.5 s; E5 lasts 0.25 + 0.1 = 0.35 s. The bar
        // line takes no time.
        var notes = LayerExpander.Expand(new LayerRecipe { Kind = VoiceKind.Pluck, Notes = "A4+C5:2 r:1 | E5:0.5", Bpm = 120, Ring = 0.1 }, 10);

        Assert.Equal([(0.0, 440.0, 1.1), (0.0, 523.3, 1.1), (1.5, 659.3, 0.35)], notes.Select(n => (n.Start, Math.Round(n.Frequency, 1), Math.Round(n.Length, 2))));
    }

    [Fact]
    public void A_recipe_that_cannot_render_is_refused_rather_than_written()
    {
        // A tone with no frequency, then a sound with no length: each must throw rather than
        // return silence or an empty array.
        Assert.Throws<ArgumentException>(() => SoundSynthesizer.Render(Recipe(false, 0.1, new LayerRecipe { Kind = VoiceKind.Tone, Freq = 0 })));
        Assert.Throws<ArgumentException>(() => SoundSynthesizer.Render(Recipe(false, 0)));
    }

    [Theory]
    [InlineData(110.0)]
    [InlineData(523.25)]
    [InlineData(1318.5)]
    public void A_plucked_string_rings_at_its_pitch(double hertz)
    {
        const int rate = 44100;
        var samples = new float[rate / 2];
        KarplusStrong.Pluck(samples, hertz, 0.999, 0.5, new NoiseSource(3), rate);

        // The lag (near the expected period) at which the settled note best matches itself, refined between samples.
        var expected = rate / hertz;
        // Skips the first quarter second, where the pluck is still settling, and stops where the
        // shifted index would leave the buffer.
        double Match(int lag)
        {
            var sum = 0.0;
            for (var i = rate / 4; i + lag < samples.Length; i++)
            {
                sum += samples[i] * (double)samples[i + lag];
            }

            return sum;
        }

        // Searches from about 0.8 to 1.25 of the expected period, which keeps out double the
        // period, where a periodic note matches itself as well. At 110 Hz the period is 400.9
        // samples and the lags run from 320 to 501.
        var best = Enumerable.Range((int)(expected * 0.8), (int)(expected * 0.45) + 2).MaxBy(Match);
        var (left, middle, right) = (Match(best - 1), Match(best), Match(best + 1));
        // Fits a parabola through the best lag and its neighbours and takes its top. High notes
        // need this: at 1318.5 Hz the period is 33.45 samples, and a whole lag of 33 would read
        // about 23 cents sharp, far outside the limit of 5.
        var lagFound = best + (0.5 * (left - right) / (left - (2 * middle) + right));
        var measured = rate / lagFound;
        var cents = 1200 * Math.Log2(measured / hertz);
        Assert.True(Math.Abs(cents) < 5, $"{measured:F1} Hz is {cents:F1} cents off {hertz} Hz");
    }
}
