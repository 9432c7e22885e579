using System.Buffers.Binary;

namespace Pellorium.Engine.Tests.Audio;

/// <summary>Minimal sound files built in memory.</summary>
internal static class SoundFiles
{
    /// <summary>A 16-bit mono PCM WAV of <paramref name="seconds"/> of silence at 8000 Hz.</summary>
    public static byte[] Wav(float seconds)
    {
        const int rate = 8000;
        var dataSize = (int)(seconds * rate) * 2;
        var bytes = new byte[44 + dataSize];
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), 36 + dataSize);
        "WAVEfmt "u8.CopyTo(bytes.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(22), 1);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(28), rate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(32), 2);
        BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(34), 16);
        "data"u8.CopyTo(bytes.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(40), dataSize);
        return bytes;
    }

    /// <summary>An Ogg Vorbis skeleton: the identification header page and a last page whose granule position
    /// gives <paramref name="samples"/> at <paramref name="rate"/> Hz.</summary>
    public static byte[] Ogg(long samples, int rate)
    {
        var bytes = new byte[27 + 1 + 30 + 27];
        "OggS"u8.CopyTo(bytes);
        bytes[26] = 1;
        bytes[27] = 30;
        var header = 28;
        bytes[header] = 1;
        "vorbis"u8.CopyTo(bytes.AsSpan(header + 1));
        bytes[header + 11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(header + 12), rate);
        var last = header + 30;
        "OggS"u8.CopyTo(bytes.AsSpan(last));
        BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(last + 6), samples);
        return bytes;
    }
}
