/*
 * Turns a note name into a frequency by counting its semitones from A4, and throws FormatException
 * for a name it cannot read.
 */
using System.Globalization;

namespace Pellorium.ContentTool.Audio;

/// <summary>Equal-tempered pitches from names such as "A4" (440 Hz), "F#3" or "Bb2".</summary>
internal static class NoteNames
{
    public static double Frequency(string name)
    {
        if (name.Length < 2)
        {
            throw new FormatException($"'{name}' is not a note name");
        }

        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => -9,
            'D' => -7,
            'E' => -5,
            'F' => -4,
            'G' => -2,
            'A' => 0,
            'B' => 2,
            _ => throw new FormatException($"'{name}' is not a note name"),
        };
        var rest = name[1..];
        // Only a lowercase 'b' is a flat, while the note letter may be in either case, so "bb2"
        // reads as "Bb2".
        if (rest[0] is '#' or 'b')
        {
            semitone += rest[0] == '#' ? 1 : -1;
            rest = rest[1..];
        }

        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' has no octave");
        }

        // "Bb2" gives 2 - 1 = 1, less 24 for two octaves down: -23 semitones, about 116.5 Hz.
        return 440.0 * Math.Pow(2.0, (semitone + ((octave - 4) * 12)) / 12.0);
    }
}
