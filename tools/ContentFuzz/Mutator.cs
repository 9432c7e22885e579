/*
 * Turns one file's bytes into a damaged version and names the damage, drawing each random choice
 * from one seeded generator. A text first has an even chance of well-formed damage from
 * StructuralMutations; otherwise Mutate picks from a table whose length depends on the extension.
 * FuzzRun makes its own case choices through Pick on the same generator, so one draw added or
 * removed shifts the cases that follow. The input array is never written to, which matters because
 * FuzzRun puts those same bytes back on disk after a content case.
 */
using System.Buffers.Binary;
using System.Text;
using Pellorium.Engine.Platform;

namespace Pellorium.ContentFuzz;

/// <summary>
/// Damages one file's bytes the ways files get damaged or crafted: cut short, bytes flipped, overwritten, inserted,
/// deleted or repeated, the whole file replaced; for text, hostile tokens in place of values and the well-formed damage
/// of <see cref="StructuralMutations"/>; for YAML, alias bombs and deep nesting; for pictures, headers that claim
/// absurd sizes, 60000×60000 among them.
/// </summary>
internal sealed class Mutator
{
    /// <summary>
    /// Entries are pasted as raw text, so strings carry their own quotes. Two of the integers lie
    /// one step outside the int range (-2147483648 to 2147483647), and 1e400 is beyond a double.
    /// Changing the number of entries changes which token a seed picks.
    /// </summary>
    private static readonly string[] HostileTokens =
    [
        "null", "-1", "-2147483649", "2147483648", "99999999999999999999999", "1e400", "NaN", "\"\"", "[]", "{}",
        "[null]", "{\"$type\": \"System.IO.FileInfo, System.IO.FileSystem\"}", "\"../../../../etc/passwd\"", "\"/etc/passwd\"",
        "\"{0}{1}{99}\"", "\"{\"", "\"<color=#zz>\"", "true", "\"\\u0000\"",
    ];

    private readonly SeededRandom _random;

    public Mutator(int seed)
    {
        _random = new SeededRandom(seed);
    }

    public int Pick(int count) => _random.Next(count);

    /// <summary>The damaged bytes and a short name of what was done.</summary>
    public (byte[] Bytes, string Mutation) Mutate(byte[] original, string extension)
    {
        var textual = extension is ".json" or ".yaml" or ".txt";
        // Half of the damage to a text stays well formed, since that is what gets past the parsers.
        if (textual && _random.Next(2) == 0)
        {
            var kind = StructuralMutations.Kinds[_random.Next(StructuralMutations.Kinds.Length)];
            var damaged = StructuralMutations.Mutate(Encoding.UTF8.GetString(original), extension, kind, _random);
            // A null means the chosen kind gave no damaged text; the case is then flipped and
            // counted as such, not under the kind's name.
            return damaged is null ? (Flip(original), "bytes flipped") : (Encoding.UTF8.GetBytes(damaged), kind);
        }

        // The bound selects the table: 0 to 11 for text, 0 to 9 for .png, 0 to 8 for the rest,
        // such as the .bin of a raw context save.
        var choice = _random.Next(textual ? 12 : extension == ".png" ? 10 : 9);

        // Has to come before the switch, where 9 means a hostile text token.
        if (extension == ".png" && choice == 9)
        {
            return (ClaimSize(original, 60000, 60000), "claims 60000×60000");
        }

        // Arms that do not suit an extension fall back to another: a .wav drawing 8 is flipped,
        // and a .json drawing 10 gets the same nesting as 11.
        return choice switch
        {
            0 => (original[..Math.Min(original.Length, _random.Next(Math.Max(1, original.Length)))], "truncated"),
            1 => (Flip(original), "bytes flipped"),
            2 => (Overwrite(original), "range overwritten"),
            3 => (Insert(original), "bytes inserted"),
            4 => (Delete(original), "range deleted"),
            5 => (Repeat(original), "range repeated"),
            6 => ([], "emptied"),
            7 => (Encoding.UTF8.GetBytes("this is not the file you expected\n"), "replaced by text"),
            8 => extension == ".png" ? (ClaimSize(original), "header claims a huge size") : (Flip(original), "bytes flipped"),
            9 => (HostileToken(original), "hostile value"),
            10 => extension == ".yaml" ? (AliasBomb(original), "alias bomb") : (DeepNesting(original), "deep nesting"),
            _ => (DeepNesting(original), "deep nesting"),
        };
    }

    private byte[] Flip(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        // The limit is drawn again on each pass, so another flip follows i flips only when
        // Next(16) gives at least i: one is certain, sixteen is the ceiling and counts near it are
        // rare. An empty array still costs one draw.
        for (var i = 0; i < 1 + _random.Next(16) && copy.Length > 0; i++)
        {
            copy[_random.Next(copy.Length)] ^= (byte)(1 << _random.Next(8));
        }

        return copy;
    }

    private byte[] Overwrite(byte[] bytes)
    {
        var copy = (byte[])bytes.Clone();
        if (copy.Length == 0)
        {
            return copy;
        }

        var start = _random.Next(copy.Length);
        // Cut off at the end of the file: with 100 bytes and start 90, at most 10 are overwritten.
        var length = Math.Min(copy.Length - start, 1 + _random.Next(256));
        for (var i = start; i < start + length; i++)
        {
            copy[i] = (byte)_random.Next(256);
        }

        return copy;
    }

    private byte[] Insert(byte[] bytes)
    {
        // The + 1 allows a position after the last byte, which also makes an empty file valid
        // input.
        var at = _random.Next(bytes.Length + 1);
        var extra = Enumerable.Range(0, 1 + _random.Next(64)).Select(_ => (byte)_random.Next(256)).ToArray();
        return [.. bytes[..at], .. extra, .. bytes[at..]];
    }

    private byte[] Delete(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return bytes;
        }

        var start = _random.Next(bytes.Length);
        var length = Math.Min(bytes.Length - start, 1 + _random.Next(1024));
        return [.. bytes[..start], .. bytes[(start + length)..]];
    }

    private byte[] Repeat(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return bytes;
        }

        var start = _random.Next(bytes.Length);
        var length = Math.Min(bytes.Length - start, 1 + _random.Next(4096));
        var range = bytes[start..(start + length)];
        // The tail still begins with the range, so it appears four times in a row: abcdef with
        // start 2 and length 2 becomes abcdcdcdcdef.
        return [.. bytes[..start], .. range, .. range, .. range, .. bytes[start..]];
    }

    private byte[] ClaimSize(byte[] bytes)
    {
        var sizes = new uint[] { 0, 1, 65535, 100_000, 0x7FFFFFFF, 0xFFFFFFFF };
        return ClaimSize(bytes, sizes[_random.Next(sizes.Length)], sizes[_random.Next(sizes.Length)]);
    }

    /// <summary>The header's width and height replaced; the pixel data stays as it was.</summary>
    private static byte[] ClaimSize(byte[] bytes, uint width, uint height)
    {
        // A PNG keeps its width at offset 16 and its height at 20, so both need 24 bytes; a
        // shorter file is replaced by 24 zero bytes first.
        var copy = bytes.Length >= 24 ? (byte[])bytes.Clone() : new byte[24];
        BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(16), width);
        BinaryPrimitives.WriteUInt32BigEndian(copy.AsSpan(20), height);
        return copy;
    }

    /// <summary>A hostile token in place of a value: after a ':' or a ',' in the text, up to the next separator.</summary>
    private byte[] HostileToken(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        for (var tries = 0; tries < 20 && text.Length > 0; tries++)
        {
            // The search runs forward from a random point, so a start behind the last separator
            // finds nothing and another try is made.
            var at = text.IndexOfAny([':', ','], _random.Next(text.Length));
            if (at < 0)
            {
                continue;
            }

            // The closing separator is kept: {"a": 1, "b": 2} hit at the first colon with null
            // becomes {"a": null, "b": 2}.
            var end = text.IndexOfAny([',', '\n', '}', ']'], at + 1);
            end = end < 0 ? text.Length : end;
            return Encoding.UTF8.GetBytes(text[..(at + 1)] + " " + HostileTokens[_random.Next(HostileTokens.Length)] + text[end..]);
        }

        return Flip(bytes);
    }

    private byte[] AliasBomb(byte[] bytes)
    {
        // Ten items at level 0 and ten aliases at each of the eleven levels above make 10^12 items
        // if fully expanded, from under a kilobyte of text.
        var bomb = new StringBuilder("\nbomb0: &b0 [x, x, x, x, x, x, x, x, x, x]\n");
        for (var level = 1; level < 12; level++)
        {
            bomb.Append($"bomb{level}: &b{level} [{string.Join(", ", Enumerable.Repeat($"*b{level - 1}", 10))}]\n");
        }

        return [.. bytes, .. Encoding.UTF8.GetBytes(bomb.ToString())];
    }

    private byte[] DeepNesting(byte[] bytes)
    {
        var depth = 1000 + _random.Next(100_000);
        var text = Encoding.UTF8.GetString(bytes);
        // Math.Max keeps the bound at 1 for an empty text; with no colon found, the brackets go at
        // the end. Otherwise they go right after the colon, ahead of the old value, which stays.
        var at = text.IndexOf(':', _random.Next(Math.Max(1, text.Length)));
        at = at < 0 ? text.Length : at + 1;
        return Encoding.UTF8.GetBytes(text[..at] + " " + new string('[', depth) + new string(']', depth) + text[at..]);
    }
}
