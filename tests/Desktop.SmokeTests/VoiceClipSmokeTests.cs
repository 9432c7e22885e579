/*
 * Decodes the voice clips in the content folder and checks their languages, format, length and
 * loudness.
 */
using Pellorium.Engine.Desktop.Audio;

namespace Pellorium.Desktop.SmokeTests;

/// <summary>The committed reaction voices go through the game's own Ogg decoder as mono speech.</summary>
public sealed class VoiceClipSmokeTests
{
    [Fact]
    public void Every_voice_clip_decodes_to_mono_sound_of_a_few_seconds_in_each_language()
    {
        var root = Path.Combine(AppContext.BaseDirectory, "content", "Sounds", "Voices");
        var clips = Directory.GetFiles(root, "*.ogg", SearchOption.AllDirectories);

        // This also guards the loop below, which would pass on an empty list of clips.
        Assert.Equal(["English", "Russian", "Spanish"], clips.Select(c => Path.GetFileName(Path.GetDirectoryName(c)!)).Distinct().Order(StringComparer.Ordinal));
        Assert.All(clips, clip =>
        {
            var (pcm, rate, channels) = OggDecoder.Decode(File.ReadAllBytes(clip));
            // Two bytes per sample, so 32000 bytes at 16000 Hz last one second; this holds for
            // mono only, which is asserted below.
            var seconds = pcm.Length / 2.0 / rate;
            var loud = 0;
            for (var i = 0; i + 1 < pcm.Length; i += 2)
            {
                // Joins low and high byte; the cast to short restores the sign, so 0xFC18 counts
                // as -1000.
                loud += Math.Abs((short)(pcm[i] | (pcm[i + 1] << 8))) > 1000 ? 1 : 0;
            }

            Assert.True(channels == 1 && rate == 16000, $"{clip}: {channels} channels at {rate} Hz");
            Assert.True(seconds is > 0.5 and < 30, $"{clip}: {seconds:F1} s");
            // Asks for more than a tenth of a second of loud samples in total, 1600 at 16000 Hz.
            Assert.True(loud > rate / 10, $"{clip}: almost silent ({loud} loud samples)");
        });
    }
}
