using Microsoft.Xna.Framework.Audio;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Desktop.Audio;

/// <summary>
/// Plays through OpenAL. WAV is read by MonoGame; Ogg Vorbis is decoded whole into memory first (fine for effects
/// and short music; long tracks cost their full PCM size). Any other extension is refused with a clear error.
/// </summary>
public sealed class MonoGameAudioBackend : IAudioBackend
{
    private readonly List<MonoGameAudioVoice> _voices = [];
    private bool _paused;

    private MonoGameAudioBackend()
    {
    }

    public float MasterVolume
    {
        get => SoundEffect.MasterVolume;
        set => SoundEffect.MasterVolume = Math.Clamp(value, 0f, 1f);
    }

    public bool Paused
    {
        get => _paused;
        set
        {
            _paused = value;
            foreach (var voice in _voices)
            {
                voice.SetPaused(value);
            }
        }
    }

    /// <summary>Opens the sound device, or returns a <see cref="SilentAudioBackend"/> and logs one warning when
    /// there is none (no card, no OpenAL, a broken driver).</summary>
    public static IAudioBackend CreateOrSilent(ILogger logger, Func<double> now)
    {
        try
        {
            // MonoGame opens OpenAL lazily; making one tiny buffer forces that now instead of at the first sound.
            using var probe = new SoundEffect(new byte[64], 22050, AudioChannels.Mono);
            using var instance = probe.CreateInstance();
            return new MonoGameAudioBackend();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            logger.Warning("Audio", $"No audio device could be opened ({exception.GetType().Name}: {exception.Message}); the game runs silent");
            return new SilentAudioBackend(now);
        }
    }

    public IAudioClip CreateClip(string path, byte[] data, string extension)
    {
        SoundEffect effect;
        try
        {
            effect = extension.ToLowerInvariant() switch
            {
                ".wav" => SoundEffect.FromStream(new MemoryStream(data, writable: false)),
                ".ogg" => FromOgg(data),
                _ => throw new NotSupportedException($"'{extension}' files are not played; use .wav or .ogg"),
            };
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or NotSupportedException))
        {
            throw new InvalidDataException($"Sound '{path}' could not be decoded: {exception.Message}", exception);
        }

        return new MonoGameAudioClip(path, effect);
    }

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
    {
        if (clip is not MonoGameAudioClip own)
        {
            throw new ArgumentException($"Clip '{clip.Path}' was not created by this backend", nameof(clip));
        }

        ReleaseFinished();
        var instance = own.Effect.CreateInstance();
        instance.IsLooped = loop;
        var voice = new MonoGameAudioVoice(instance, volume);
        _voices.Add(voice);
        instance.Play();
        if (_paused)
        {
            voice.SetPaused(true);
        }

        return voice;
    }

    private static SoundEffect FromOgg(byte[] data)
    {
        var (pcm, sampleRate, channels) = OggDecoder.Decode(data);
        return new SoundEffect(pcm, sampleRate, channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
    }

    private void ReleaseFinished()
    {
        // OpenAL has a limited number of sources; finished instances give theirs back here.
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsPlaying)
            {
                _voices[i].Release();
                _voices.RemoveAt(i);
            }
        }
    }
}
