using System.Buffers.Binary;

namespace Pellorium.Engine.Assets;

/// <summary>Reads a PNG's pixel size from its signature and IHDR chunk, without decoding the pixels.</summary>
public static class PngHeader
{
    /// <summary>Signature (8), IHDR length and type (8), width and height (8).</summary>
    public const int Length = 24;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> IhdrType => "IHDR"u8;

    /// <summary>True when <paramref name="header"/> starts a PNG with a plausible size.</summary>
    public static bool TryRead(ReadOnlySpan<byte> header, out int width, out int height)
    {
        width = 0;
        height = 0;
        if (header.Length < Length || !header[..8].SequenceEqual(Signature) ||
            BinaryPrimitives.ReadUInt32BigEndian(header[8..]) != 13 || !header.Slice(12, 4).SequenceEqual(IhdrType))
        {
            return false;
        }

        var w = BinaryPrimitives.ReadUInt32BigEndian(header[16..]);
        var h = BinaryPrimitives.ReadUInt32BigEndian(header[20..]);
        if (w == 0 || h == 0 || w > int.MaxValue || h > int.MaxValue)
        {
            return false;
        }

        width = (int)w;
        height = (int)h;
        return true;
    }
}
