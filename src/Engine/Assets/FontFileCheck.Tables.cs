/*
 * Checks the insides of the character map, kerning and outline tables after the directory has
 * placed them within the file. Each table check returns null when it finds no problem, else a
 * reason for the player's log or caller to show. The outline check walks the glyph index, has each
 * non-empty glyph measured, and collects the component numbers that the final cycle search needs.
 * Reads past a span give 0 instead of throwing, so some fields are read before their length test.
 */
namespace Pellorium.Engine.Assets;

public static partial class FontFileCheck
{
    private const int MaxComponents = 256;

    private static string? CheckCharacterMap(ReadOnlySpan<byte> cmap)
    {
        var count = U16(cmap, 2);
        // Three subtables need 4 + 24 = 28 bytes. Passing this means at least 12 bytes, so the
        // subtraction in the loop cannot wrap.
        if (cmap.Length < 4 || count == 0 || 4 + (8 * count) > cmap.Length)
        {
            return "the character map is damaged";
        }

        for (var i = 0; i < count; i++)
        {
            var offset = U32(cmap, 4 + (8 * i) + 4);
            if (offset > (uint)cmap.Length - 2 || CheckSubtable(cmap[(int)offset..]) is not null)
            {
                return $"the character map's subtable {i} is damaged";
            }
        }

        return null;
    }

    private static string? CheckSubtable(ReadOnlySpan<byte> table)
    {
        // The first word picks the layout. Format 6 with 5 entries needs 10 + 10 = 20 bytes. The
        // long products keep a huge count from wrapping round to a small size.
        var enough = U16(table, 0) switch
        {
            0 => table.Length >= 262,
            4 => CheckSegments(table),
            6 => table.Length >= 10 && 10 + (2L * U16(table, 8)) <= table.Length,
            12 or 13 => table.Length >= 16 && 16 + (12L * U32(table, 12)) <= table.Length,
            _ => true,
        };
        return enough ? null : "damaged";
    }

    private static bool CheckSegments(ReadOnlySpan<byte> table)
    {
        var doubled = U16(table, 6);
        var segments = doubled / 2;
        // The field holds twice the segment count, so it must be even. Three segments give 6 and
        // need 16 + 24 = 40 bytes for the four arrays.
        if (table.Length < 16 || segments == 0 || doubled % 2 != 0 || 16 + (4 * doubled) > table.Length)
        {
            return false;
        }

        // The lookup's binary search trusts these three fields, so they must be exactly what the count implies.
        var power = 1;
        var log = 0;
        // Finds the largest power of two not above the count. Five segments give power 4 and log
        // 2, so the fields must read 8, 2 and 10 - 8 = 2.
        while (power * 2 <= segments)
        {
            power *= 2;
            log++;
        }

        if (U16(table, 8) != 2 * power || U16(table, 10) != log || U16(table, 12) != doubled - (2 * power))
        {
            return false;
        }

        // Two bytes separate the end codes from the start codes. With doubled = 6 the arrays begin
        // at 14, 22 and 34.
        var ends = 14;
        var starts = 16 + doubled;
        var ranges = 16 + (3 * doubled);
        for (var i = 0; i < segments; i++)
        {
            var end = U16(table, ends + (2 * i));
            var start = U16(table, starts + (2 * i));
            var range = U16(table, ranges + (2 * i));
            // End codes must strictly rise, because a binary search over them depends on that
            // order.
            if (start > end || (i > 0 && end <= U16(table, ends + (2 * (i - 1)))))
            {
                return false;
            }

            // A non-zero range is a byte distance from its own position. With ranges = 34, i = 1,
            // range = 4 and codes 65 to 67, the last entry ends at 34 + 2 + 4 + 4 + 2 = 46.
            if (range != 0 && (long)ranges + (2 * i) + range + (2L * (end - start)) + 2 > table.Length)
            {
                return false;
            }
        }

        return true;
    }

    private static string? CheckKerning(ReadOnlySpan<byte> kern)
    {
        // Kerning is optional: the empty span passed for an absent table leaves here without a
        // problem.
        if (kern.Length < 12 || U16(kern, 2) < 1 || U16(kern, 8) != 1)
        {
            return null;
        }

        return 18 + (6L * U16(kern, 10)) <= kern.Length ? null : "the kerning table is damaged";
    }

    private static string? CheckOutlines(
        ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, int glyphs, bool longOffsets)
    {
        if (!tables.TryGetValue("loca", out var locaEntry) || !tables.TryGetValue("glyf", out var glyfEntry))
        {
            return "the glyph tables 'loca' and 'glyf' are missing";
        }

        var loca = Table(data, locaEntry);
        var glyf = Table(data, glyfEntry);
        // There is one entry more than there are glyphs, since the next entry marks where a glyph
        // ends.
        if (loca.Length < (glyphs + 1) * (longOffsets ? 4 : 2))
        {
            return "the glyph index is shorter than the glyph count";
        }

        var components = new List<int>[glyphs];
        long previous = 0;
        for (var glyph = 0; glyph <= glyphs; glyph++)
        {
            // Short entries are stored halved: 0, 50, 50 put glyph 0 at bytes 0 to 100 and leave
            // glyph 1 empty. An empty glyph keeps a null component list.
            long offset = longOffsets ? U32(loca, 4 * glyph) : 2L * U16(loca, 2 * glyph);
            if (offset < previous || offset > glyf.Length)
            {
                return $"the glyph index is damaged at glyph {glyph}";
            }

            if (glyph > 0 && offset > previous)
            {
                var outline = glyf.Slice((int)previous, (int)(offset - previous));
                if (CheckGlyph(outline, glyphs, components[glyph - 1] = []) is not true)
                {
                    return $"the outline of glyph {glyph - 1} is damaged";
                }
            }

            previous = offset;
        }

        return HasCycle(components) ? "composite glyphs refer to each other in a cycle" : null;
    }

    private static bool CheckGlyph(ReadOnlySpan<byte> glyph, int glyphs, List<int> components)
    {
        if (glyph.Length < 10)
        {
            return false;
        }

        var contours = I16(glyph, 0);
        return contours >= 0 ? CheckSimpleGlyph(glyph, contours) : CheckCompositeGlyph(glyph, glyphs, components);
    }

    private static bool CheckSimpleGlyph(ReadOnlySpan<byte> glyph, int contours)
    {
        var at = 10 + (2 * contours);
        if (at + 2 > glyph.Length)
        {
            return false;
        }

        var points = 0;
        for (var i = 0; i < contours; i++)
        {
            // Entries are last point indexes, so 3 then 7 give running totals of 4 and 8; the
            // final total is the glyph's point count.
            var end = U16(glyph, 10 + (2 * i)) + 1;
            if (end < points)
            {
                return false;
            }

            points = end;
        }

        // Skips the instructions and their length word. Overshooting the glyph is caught by the
        // tests below.
        at += 2 + U16(glyph, at);
        long coordinates = 0;
        for (var point = 0; point < points;)
        {
            if (at >= glyph.Length)
            {
                return false;
            }

            int flag = glyph[at++];
            var repeat = 1;
            if ((flag & 8) != 0)
            {
                if (at >= glyph.Length)
                {
                    return false;
                }

                repeat += glyph[at++];
            }

            // Bits 2 and 16 size the x step, 4 and 32 the y step. Flag 26 with repeat byte 4
            // covers 5 points of 1 + 2 bytes, adding 15.
            var size = ((flag & 2) != 0 ? 1 : (flag & 16) != 0 ? 0 : 2) + ((flag & 4) != 0 ? 1 : (flag & 32) != 0 ? 0 : 2);
            coordinates += (long)size * Math.Min(repeat, points - point);
            point += repeat;
        }

        return at + coordinates <= glyph.Length;
    }

    private static bool CheckCompositeGlyph(ReadOnlySpan<byte> glyph, int glyphs, List<int> components)
    {
        var at = 10;
        for (var count = 0; count < MaxComponents; count++)
        {
            if (at + 4 > glyph.Length)
            {
                return false;
            }

            var flags = U16(glyph, at);
            var index = U16(glyph, at + 2);
            // HasCycle later uses this number as an array index, so it must be below the glyph
            // count.
            if (index >= glyphs)
            {
                return false;
            }

            components.Add(index);
            // Flags 0x29 mean 4 + 4 + 2 = 10 bytes, with another component to follow because 0x20
            // is set.
            at += 4 + ((flags & 1) != 0 ? 4 : 2) + ((flags & 8) != 0 ? 2 : (flags & 0x40) != 0 ? 4 : (flags & 0x80) != 0 ? 8 : 0);
            if (at > glyph.Length)
            {
                return false;
            }

            if ((flags & 0x20) == 0)
            {
                return true;
            }
        }

        // Reached when the last permitted component still announces another.
        return false;
    }

    private static bool HasCycle(List<int>[] components)
    {
        // 0 unvisited, 1 on the current path, 2 done.
        var state = new byte[components.Length];
        // An explicit stack keeps a long chain of components from exhausting the call stack.
        var stack = new Stack<(int Glyph, int Next)>();
        for (var root = 0; root < components.Length; root++)
        {
            if (state[root] != 0)
            {
                continue;
            }

            stack.Push((root, 0));
            state[root] = 1;
            while (stack.Count > 0)
            {
                var (glyph, next) = stack.Pop();
                var children = components[glyph];
                if (children is null || next >= children.Count)
                {
                    state[glyph] = 2;
                    continue;
                }

                // The parent goes back with its next child index before the child is pushed, so it
                // resumes there once the child is done.
                stack.Push((glyph, next + 1));
                var child = children[next];
                // Meeting a glyph on the current path closes a loop: 5 uses 7 and 7 uses 5, or a
                // glyph uses itself. Finished glyphs are skipped, so shared components are walked
                // once.
                if (state[child] == 1)
                {
                    return true;
                }

                if (state[child] == 0)
                {
                    state[child] = 1;
                    stack.Push((child, 0));
                }
            }
        }

        return false;
    }
}
