/*
 * Turns the store's entries into text and back, holding no state between calls. Write sends keys
 * and string values through Escape, so a raw tab or line feed in the output is only ever a
 * separator. Read relies on that: it splits into lines and then fields first, and only afterwards
 * unescapes each field. Any mismatch throws FormatException, which KeyValueStore answers by moving
 * the file aside and starting empty.
 */
using System.Globalization;
using System.Text;

namespace Pellorium.Engine.Storage;

/// <summary>
/// The store's file: a header line, one line per entry ("kind TAB key TAB value" with backslash escapes for
/// backslash, tab, line feed and carriage return), and a closing "END TAB count" line. The closing line makes a
/// truncated file detectable; anything that does not parse exactly is refused.
/// </summary>
internal static class KeyValueFileFormat
{
    public const string Header = "PELLORIUM-KV 1";
    private const string EndMarker = "END";

    public static string Write(IReadOnlyDictionary<string, StoredValue> entries)
    {
        var builder = new StringBuilder();
        builder.Append(Header).Append('\n');
        // Ordinal order makes the text depend only on the entries, not on the order in which they
        // were set.
        foreach (var key in entries.Keys.Order(StringComparer.Ordinal))
        {
            var value = entries[key];
            builder.Append(KindLetter(value.Kind)).Append('\t');
            Escape(builder, key);
            builder.Append('\t');
            switch (value.Kind)
            {
                case StoredValueKind.Int:
                    builder.Append(value.Int.ToString(CultureInfo.InvariantCulture));
                    break;
                case StoredValueKind.Float:
                    // "R" writes digits that parse back to the same float, and the invariant
                    // culture keeps the decimal point independent of the machine's locale.
                    builder.Append(value.Float.ToString("R", CultureInfo.InvariantCulture));
                    break;
                default:
                    Escape(builder, value.Text);
                    break;
            }

            builder.Append('\n');
        }

        builder.Append(EndMarker).Append('\t').Append(entries.Count.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return builder.ToString();
    }

    /// <summary>Parses a whole file; throws <see cref="FormatException"/> naming the line that is wrong.</summary>
    public static Dictionary<string, StoredValue> Read(string text)
    {
        var lines = text.Split('\n');
        // The final line feed leaves an empty last element, so an empty store ("header, END 0")
        // splits into exactly 3. A file cut inside its last line fails here, as does one with CRLF
        // line ends, because the header then keeps a carriage return.
        if (lines.Length < 3 || lines[0] != Header || lines[^1].Length != 0)
        {
            throw new FormatException("Missing header or closing line");
        }

        var entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        var last = lines.Length - 2;
        for (var i = 1; i < last; i++)
        {
            var parts = lines[i].Split('\t');
            if (parts.Length != 3 || parts[0].Length != 1)
            {
                throw new FormatException($"Line {i + 1}: expected kind, key and value");
            }

            var key = Unescape(parts[1], i);
            if (!entries.TryAdd(key, ParseValue(parts[0][0], parts[2], i)))
            {
                throw new FormatException($"Line {i + 1}: duplicate key");
            }
        }

        var end = lines[last].Split('\t');
        // NumberStyles.None admits digits only, and comparing the count catches entry lines that
        // were lost whole.
        if (end.Length != 2 || end[0] != EndMarker ||
            !int.TryParse(end[1], NumberStyles.None, CultureInfo.InvariantCulture, out var count) || count != entries.Count)
        {
            throw new FormatException("The closing line is missing or does not match the entries");
        }

        return entries;
    }

    /// <summary>
    /// A number that does not parse fails its case's when clause and falls to default, so it is
    /// refused just like an unknown letter.
    /// </summary>
    private static StoredValue ParseValue(char kind, string text, int lineIndex)
    {
        switch (kind)
        {
            case 's':
                return StoredValue.OfString(Unescape(text, lineIndex));
            case 'i' when int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var i):
                return StoredValue.OfInt(i);
            case 'f' when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                return StoredValue.OfFloat(f);
            default:
                throw new FormatException($"Line {lineIndex + 1}: bad value of kind '{kind}'");
        }
    }

    /// <summary>
    /// These letters must match the cases in ParseValue, and the fallback to 's' must match the
    /// default branch in Write, so a new kind needs a change in all three.
    /// </summary>
    private static char KindLetter(StoredValueKind kind) => kind switch
    {
        StoredValueKind.Int => 'i',
        StoredValueKind.Float => 'f',
        _ => 's',
    };

    private static void Escape(StringBuilder builder, string text)
    {
        foreach (var c in text)
        {
            switch (c)
            {
                case '\\': builder.Append(@"\\"); break;
                case '\t': builder.Append(@"\t"); break;
                case '\n': builder.Append(@"\n"); break;
                case '\r': builder.Append(@"\r"); break;
                default: builder.Append(c); break;
            }
        }
    }

    /// <summary>
    /// Reads left to right, consuming two characters per escape, so an escaped backslash followed
    /// by t gives a backslash and a plain t, not a tab.
    /// </summary>
    private static string Unescape(string text, int lineIndex)
    {
        if (text.IndexOf('\\') < 0)
        {
            return text;
        }

        var builder = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }

            // Steps onto the character after the backslash; a backslash ending the field has none.
            if (++i == text.Length)
            {
                throw new FormatException($"Line {lineIndex + 1}: dangling escape");
            }

            builder.Append(text[i] switch
            {
                '\\' => '\\',
                't' => '\t',
                'n' => '\n',
                'r' => '\r',
                _ => throw new FormatException($"Line {lineIndex + 1}: unknown escape"),
            });
        }

        return builder.ToString();
    }
}
