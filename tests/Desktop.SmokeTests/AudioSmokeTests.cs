/*
 * Checks audio playback, decoding and error reporting against the OpenAL backend inside the test
 * process. The first test plays a generated tone and looks for its samples in the file the wave
 * driver writes, whose path comes from the shared WaveOutputFixture. The second loads an Ogg
 * fixture, follows the state of a voice through pause and stop, and feeds in data that must be
 * refused. ListLogger collects warnings so that a fallback to silence does not go unnoticed.
 */
using Pellorium.Engine.Desktop.Audio;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>Plays a WAV through the real OpenAL backend with OpenAL's wave-file driver standing in for speakers.</summary>
[Collection(InProcessMonoGameCollection.Name)]
public sealed class AudioSmokeTests(WaveOutputFixture wave)
{
    [Fact]
    public async Task A_played_wav_reaches_the_output_device()
    {
        var output = wave.OutputPath;
        var log = new ListLogger();
        var audio = MonoGameAudioBackend.CreateOrSilent(log, () => 0);
        // With any other backend the rest of the test would say nothing about OpenAL.
        Assert.IsType<MonoGameAudioBackend>(audio);
        Assert.Empty(log.Warnings);

        using var clip = audio.CreateClip("Sounds/Beep", SineWav(440, 0.4f), ".wav");
        Assert.InRange(clip.Duration, 0.39f, 0.41f);
        var voice = audio.Play(clip, 1f, loop: false);
        Assert.True(voice.IsPlaying);

        // The wave driver mixes in real time; wait out the clip, then look for non-silent samples past the header.
        await Task.Delay(TimeSpan.FromSeconds(0.8));
        Assert.False(voice.IsPlaying);
        Assert.True(File.Exists(output), $"OpenAL wrote no {output}");
        var written = await ReadSharedAsync(output);
        var audible = 0;
        // 44 bytes is the size of a plain PCM WAV header. The floor of 4000 non-zero bytes leaves
        // room for a somewhat longer one; the clip itself has 17,640 bytes of samples.
        for (var i = 44; i < written.Length; i++)
        {
            audible += written[i] != 0 ? 1 : 0;
        }

        Assert.True(audible > 4000, $"Only {audible} non-zero bytes in {written.Length} written; the sound did not play");
    }

    [Fact]
    public void Ogg_decodes_and_plays_and_other_formats_are_refused_by_name()
    {
        var audio = MonoGameAudioBackend.CreateOrSilent(new ListLogger(), () => 0);
        var ogg = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", "Beep.ogg"));

        // The upper-case extension checks that the format is matched without regard to case.
        using var clip = audio.CreateClip("Sounds/Beep", ogg, ".OGG");
        Assert.InRange(clip.Duration, 0.29f, 0.31f);
        // Looping keeps the 0.3 s clip from ending by itself, so only Stop can change IsPlaying; a
        // paused voice still counts as playing.
        var voice = audio.Play(clip, 0f, loop: true);
        Assert.True(voice.IsPlaying);
        audio.Paused = true;
        Assert.True(voice.IsPlaying);
        voice.Stop();
        Assert.False(voice.IsPlaying);

        // The bytes are valid Ogg, so the refusal has to come from the extension.
        var unsupported = Assert.Throws<NotSupportedException>(() => audio.CreateClip("Sounds/Theme", ogg, ".mp3"));
        Assert.Contains(".mp3", unsupported.Message, StringComparison.Ordinal);
        var broken = Assert.Throws<InvalidDataException>(() => audio.CreateClip("Sounds/Broken", [1, 2, 3, 4], ".wav"));
        Assert.Contains("Sounds/Broken", broken.Message, StringComparison.Ordinal);
        audio.Paused = false;
    }

    private static async Task<byte[]> ReadSharedAsync(string path)
    {
        // The driver may still hold the file open for writing, so the share mode must allow a
        // writer; on Windows a plain read-only share would fail.
        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        await stream.CopyToAsync(copy);
        return copy.ToArray();
    }

    /// <summary>
    /// Builds a mono 16-bit PCM file in memory. For 0.4 s that is 8820 samples, or 17,640 data
    /// bytes after a 44-byte header.
    /// </summary>
    private static byte[] SineWav(float frequency, float seconds)
    {
        const int rate = 22050;
        var samples = (int)(rate * seconds);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        // The u8 literals write bare bytes; BinaryWriter would put a length prefix before a string
        // and spoil the header.
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 36 bytes of remaining header plus the
        // samples.
        writer.Write(36 + (samples * 2));
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        for (var i = 0; i < samples; i++)
        {
            writer.Write((short)(MathF.Sin(2 * MathF.PI * frequency * i / rate) * 12000));
        }

        writer.Flush();
        return stream.ToArray();
    }

    private sealed class ListLogger : ILogger
    {
        public List<string> Warnings { get; } = [];

        public void Log(LogLevel level, string tag, string message, Exception? exception = null)
        {
            // Relies on LogLevel values rising with severity.
            if (level >= LogLevel.Warning)
            {
                Warnings.Add($"[{tag}] {message}");
            }
        }
    }
}
