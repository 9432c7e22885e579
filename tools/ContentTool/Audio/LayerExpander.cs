/*
 * Expands one LayerRecipe into timed NoteEvents in one of three ways: Notes wins over Grains, and
 * Grains over plain repetition. Each note gets a seed counted up from the layer's own, so notes of
 * one layer do not share a seed.
 */
using System.Globalization;

namespace Pellorium.ContentTool.Audio;

/// <summary>Turns a layer into the notes it plays.</summary>
internal static class LayerExpander
{
    public static List<NoteEvent> Expand(LayerRecipe layer, double soundLength)
    {
        if (layer.Notes is not null)
        {
            return Sequence(layer);
        }

        var length = layer.Length ?? Math.Max(0, soundLength - layer.At);
        if (layer.Grains > 0)
        {
            return Grains(layer, soundLength);
        }

        var notes = new List<NoteEvent>(layer.Repeat);
        var gain = layer.Gain;
        // A Repeat of 0 still plays the note once.
        for (var i = 0; i < Math.Max(1, layer.Repeat); i++)
        {
            // Twelve semitones double the frequency: from 440 with a PitchStep of 12, the notes
            // are 440, 880 and 1760.
            var frequency = layer.Freq * Math.Pow(2.0, layer.PitchStep * i / 12.0);
            notes.Add(new NoteEvent(layer.At + (i * layer.Interval), frequency, length, gain, layer.Seed + i));
            gain *= layer.GainStep;
        }

        return notes;
    }

    private static List<NoteEvent> Grains(LayerRecipe layer, double soundLength)
    {
        var random = new NoiseSource(layer.Seed);
        var span = layer.Span ?? Math.Max(0, soundLength - layer.At);
        var notes = new List<NoteEvent>(layer.Grains);
        for (var i = 0; i < layer.Grains; i++)
        {
            // Start, frequency, length and gain draw from one source in this order, so reordering
            // these lines changes the grains a seed produces.
            var start = layer.At + random.Between(0, span);
            var frequency = Pick(random, layer.FreqRange, layer.Freq, logarithmic: true);
            var length = Pick(random, layer.LengthRange, layer.Length ?? 0.02, logarithmic: false);
            var gain = layer.Gain * Pick(random, layer.GainRange, 1.0, logarithmic: false);
            notes.Add(new NoteEvent(start, frequency, length, gain, layer.Seed + 1 + i));
        }

        return notes;
    }

    private static double Pick(NoiseSource random, List<double>? range, double fallback, bool logarithmic)
    {
        // A range counts only with exactly two entries; otherwise the fallback is used and nothing
        // is drawn.
        if (range is not { Count: 2 })
        {
            return fallback;
        }

        // Logarithmic spacing needs a lower bound above zero, so other ranges are drawn linearly.
        return logarithmic && range[0] > 0 ? random.LogBetween(range[0], range[1]) : random.Between(range[0], range[1]);
    }

    private static List<NoteEvent> Sequence(LayerRecipe layer)
    {
        var beat = 60.0 / layer.Bpm;
        var time = layer.At;
        var notes = new List<NoteEvent>();
        var seed = layer.Seed;
        foreach (var token in layer.Notes!.Split((char[])[' ', '\n', '\t', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var colon = token.LastIndexOf(':');
            if (colon < 0 || !double.TryParse(token[(colon + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out var beats))
            {
                throw new FormatException($"sequence note '{token}' needs ':beats'");
            }

            var pitches = token[..colon];
            if (pitches != "r")
            {
                foreach (var pitch in pitches.Split('+'))
                {
                    // At 120 Bpm a beat lasts 0.5 s, so "D3+F3+A3:4" adds three notes with one
                    // start time, each 2 s plus Ring long.
                    notes.Add(new NoteEvent(time, NoteNames.Frequency(pitch), (beats * beat) + layer.Ring, layer.Gain, seed++));
                }
            }

            // Ring is left out here, so a ringing note overlaps the next instead of delaying it.
            // Rests advance the time too.
            time += beats * beat;
        }

        return notes;
    }
}
