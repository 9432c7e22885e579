/*
 * Reads the float samples block by block into a list, then converts them to bytes; samples stay
 * interleaved by channel throughout.
 */
using NVorbis;

namespace Pellorium.Engine.Desktop.Audio;

/// <summary>Decodes a whole Ogg Vorbis file to 16-bit little-endian PCM, the form OpenAL buffers take.</summary>
public static class OggDecoder
{
    public static (byte[] Pcm, int SampleRate, int Channels) Decode(byte[] data)
    {
        using var reader = new VorbisReader(new MemoryStream(data, writable: false), true);
        if (reader.Channels is < 1 or > 2)
        {
            throw new InvalidDataException($"Ogg with {reader.Channels} channels; only mono and stereo play");
        }

        // Only a starting capacity, so a wrong or missing total costs regrowth and not samples.
        var samples = new List<float>(reader.TotalSamples > 0 ? (int)Math.Min(reader.TotalSamples * reader.Channels, int.MaxValue / 4) : 4096);
        var buffer = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            for (var i = 0; i < read; i++)
            {
                samples.Add(buffer[i]);
            }
        }

        var pcm = new byte[samples.Count * 2];
        for (var i = 0; i < samples.Count; i++)
        {
            // Clamping before the cast keeps loud samples from wrapping round: 1.2 becomes 32767.
            // A sample of 0.5 becomes 16384, stored as bytes 0x00, 0x40.
            var value = (short)Math.Clamp((int)MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
            pcm[2 * i] = (byte)value;
            pcm[(2 * i) + 1] = (byte)(value >> 8);
        }

        return (pcm, reader.SampleRate, reader.Channels);
    }
}
