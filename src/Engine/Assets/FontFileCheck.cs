/*
 * Decides whether font bytes are well formed, returning null or the first reason found. Problem
 * settles where the face starts, ReadDirectory maps tags to ranges proven to lie inside the data,
 * and CheckTables uses those ranges to test the header tables before the deeper checks. That order
 * matters, because Table slices without testing and relies on the directory's proof. The
 * big-endian readers return 0 when a field lies outside their span, so a short table tends to show
 * up as a refused zero count and not as an exception.
 */
using System.Buffers.Binary;

namespace Pellorium.Engine.Assets;

/// <summary>
/// Checks a TrueType or OpenType file's structure before a rasteriser sees it: rasterisers read table offsets and
/// glyph outlines without bounds checks, so a truncated or damaged file must be refused here, with the reason.
/// Covered: the table directory, the tables every face needs, the glyph index (loca) and each glyph's outline or
/// components (no component cycles), the character map's subtables and the kerning pairs.
/// </summary>
public static partial class FontFileCheck
{
    private const uint TrueTypeVersion = 0x00010000;
    private const uint AppleTrueType = 0x74727565;
    private const uint OpenTypeCff = 0x4F54544F;
    private const uint Collection = 0x74746366;
    private const uint HeadMagic = 0x5F0F3CF5;
    private const int MaxTables = 128;

    /// <summary>Null when <paramref name="data"/> is a face a rasteriser can read safely, else the reason.</summary>
    public static string? Problem(ReadOnlySpan<byte> data)
    {
        if (data.Length < 12)
        {
            return data.Length == 0 ? "the file is empty" : "the file is too short for a font";
        }

        var start = 0;
        if (U32(data, 0) == Collection)
        {
            if (data.Length < 16 || U32(data, 8) == 0)
            {
                return "the font collection has no faces";
            }

            var first = U32(data, 12);
            // The length is at least 16 here, so the subtraction cannot wrap. Passing leaves room
            // for the 12-byte face header and lets the offset fit an int.
            if (first > (uint)data.Length - 12)
            {
                return "the font collection's first face lies outside the file";
            }

            start = (int)first;
        }

        var version = U32(data, start);
        if (version is not (TrueTypeVersion or AppleTrueType or OpenTypeCff))
        {
            return "not a TrueType or OpenType font";
        }

        var tables = ReadDirectory(data, start, out var problem);
        if (tables is null)
        {
            return problem;
        }

        return CheckTables(data, tables, version == OpenTypeCff);
    }

    /// <summary>
    /// Record offsets count from the start of the data, even when the face begins later in a
    /// collection, so they are stored without adding start.
    /// </summary>
    private static Dictionary<string, (int Offset, int Length)>? ReadDirectory(ReadOnlySpan<byte> data, int start, out string? problem)
    {
        var count = U16(data, start + 4);
        problem = null;
        // Ten tables need 12 + 160 = 172 bytes from the start of the face.
        if (count is 0 or > MaxTables || start + 12 + (16 * count) > data.Length)
        {
            problem = "the table directory is damaged";
            return null;
        }

        var tables = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            var record = start + 12 + (16 * i);
            var tag = System.Text.Encoding.ASCII.GetString(data.Slice(record, 4));
            var offset = U32(data, record + 8);
            var length = U32(data, record + 12);
            // Subtracting avoids adding two unsigned values that could wrap, such as offset 100
            // with length 0xFFFFFFF0. Once this passes, both casts to int below are exact.
            if (offset > (uint)data.Length || length > (uint)data.Length - offset)
            {
                problem = $"table '{tag.TrimEnd()}' lies outside the file";
                return null;
            }

            // When a tag occurs twice, the later record replaces the earlier one.
            tables[tag] = ((int)offset, (int)length);
        }

        return tables;
    }

    private static string? CheckTables(ReadOnlySpan<byte> data, Dictionary<string, (int Offset, int Length)> tables, bool cff)
    {
        foreach (var required in (string[])["cmap", "head", "hhea", "hmtx", "maxp"])
        {
            if (!tables.ContainsKey(required))
            {
                return $"the required table '{required}' is missing";
            }
        }

        var head = Table(data, tables["head"]);
        if (head.Length < 54 || U32(head, 12) != HeadMagic)
        {
            return "the 'head' table is damaged";
        }

        var longOffsets = U16(head, 50);
        var maxp = Table(data, tables["maxp"]);
        // The glyph count must not be zero, and the offset format is 0 for two-byte index entries
        // or 1 for four-byte ones.
        if (maxp.Length < 6 || U16(maxp, 4) == 0 || longOffsets > 1)
        {
            return "the 'maxp' or 'head' table is damaged";
        }

        var glyphs = U16(maxp, 4);
        var hhea = Table(data, tables["hhea"]);
        // A short table is turned into a count of 0, which the next test refuses.
        var metrics = hhea.Length < 36 ? 0 : U16(hhea, 34);
        // Each full metric takes 4 bytes, so 3 metrics need 12. There may be fewer metrics than
        // glyphs, but not more.
        if (metrics == 0 || metrics > glyphs || Table(data, tables["hmtx"]).Length < 4 * metrics)
        {
            return "the horizontal metrics are damaged";
        }

        // Each check runs if the one before returned null, so the first reason wins. A missing
        // 'kern' becomes an empty span. The glyph index is examined just for fonts without CFF
        // outlines.
        return CheckCharacterMap(Table(data, tables["cmap"]))
            ?? CheckKerning(tables.TryGetValue("kern", out var kern) ? Table(data, kern) : default)
            ?? (cff
                ? (tables.ContainsKey("CFF ") ? null : "the required table 'CFF ' is missing")
                : CheckOutlines(data, tables, glyphs, longOffsets == 1));
    }

    private static ReadOnlySpan<byte> Table(ReadOnlySpan<byte> data, (int Offset, int Length) table) =>
        data.Slice(table.Offset, table.Length);

    /// <summary>
    /// Zero stands for both a stored zero and a field out of range; callers that must tell them
    /// apart test the length themselves.
    /// </summary>
    private static uint U32(ReadOnlySpan<byte> data, int at) =>
        at < 0 || at + 4 > data.Length ? 0 : BinaryPrimitives.ReadUInt32BigEndian(data[at..]);

    private static int U16(ReadOnlySpan<byte> data, int at) =>
        at < 0 || at + 2 > data.Length ? 0 : BinaryPrimitives.ReadUInt16BigEndian(data[at..]);

    private static int I16(ReadOnlySpan<byte> data, int at) =>
        at < 0 || at + 2 > data.Length ? 0 : BinaryPrimitives.ReadInt16BigEndian(data[at..]);
}
