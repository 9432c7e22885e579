using System.Buffers.Binary;

namespace Pellorium.Engine.Audio;

/// <summary>Recognises sound files by their first bytes and reads their length from their headers, without
/// decoding them.</summary>
public static class AudioFormat
{
    /// <summary>".wav", ".ogg", or null when the bytes are neither.</summary>
    public static string? DetectExtension(ReadOnlySpan<byte> data)
    {
        if (data.Length >= 12 && data[..4].SequenceEqual("RIFF"u8) && data.Slice(8, 4).SequenceEqual("WAVE"u8))
        {
            return ".wav";
        }

        return data.Length >= 4 && data[..4].SequenceEqual("OggS"u8) ? ".ogg" : null;
    }

    /// <summary>Length in seconds of a PCM WAV or an Ogg Vorbis file; 0 when the header cannot tell.</summary>
    public static float ReadDuration(ReadOnlySpan<byte> data, string extension) => extension switch
    {
        ".wav" => WavDuration(data),
        ".ogg" => OggDuration(data),
        _ => 0f,
    };

    private static float WavDuration(ReadOnlySpan<byte> data)
    {
        var byteRate = 0u;
        var offset = 12;
        while (offset + 8 <= data.Length)
        {
            var id = data.Slice(offset, 4);
            var size = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(offset + 4, 4));
            var body = offset + 8;
            if (id.SequenceEqual("fmt "u8) && body + 12 <= data.Length)
            {
                byteRate = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(body + 8, 4));
            }
            else if (id.SequenceEqual("data"u8))
            {
                // A truncated file plays what it holds.
                var available = Math.Min(size, (uint)(data.Length - body));
                return byteRate > 0 ? available / (float)byteRate : 0f;
            }

            // Chunks are padded to an even size.
            var next = body + (long)size + (size & 1);
            if (next > data.Length)
            {
                break;
            }

            offset = (int)next;
        }

        return 0f;
    }

    private static float OggDuration(ReadOnlySpan<byte> data)
    {
        // The identification header ("\x01vorbis") follows the first page header: 27 bytes plus the segment table.
        if (data.Length < 28)
        {
            return 0f;
        }

        var headerStart = 27 + data[26];
        if (headerStart + 16 > data.Length || data[headerStart] != 1 || !data.Slice(headerStart + 1, 6).SequenceEqual("vorbis"u8))
        {
            return 0f;
        }

        var sampleRate = BinaryPrimitives.ReadUInt32LittleEndian(data.Slice(headerStart + 12, 4));
        var last = data.LastIndexOf("OggS"u8);
        if (sampleRate == 0 || last < 0 || last + 14 > data.Length)
        {
            return 0f;
        }

        var granule = BinaryPrimitives.ReadInt64LittleEndian(data.Slice(last + 6, 8));
        return granule > 0 ? (float)(granule / (double)sampleRate) : 0f;
    }
}
