namespace Pellorium.Engine.Audio;

/// <summary>
/// The device side of audio: the desktop backend plays through the sound card; <see cref="SilentAudioBackend"/>
/// serves machines without one (and tests), keeping the same bookkeeping so game logic behaves alike.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Decodes a clip from its file bytes; <paramref name="extension"/> is ".wav" or ".ogg".</summary>
    IAudioClip CreateClip(string path, byte[] data, string extension);

    IAudioVoice Play(IAudioClip clip, float volume, bool loop);

    /// <summary>The global listener's volume, 0..1, applied on top of each voice's volume.</summary>
    float MasterVolume { get; set; }

    /// <summary>Pauses every voice while true.</summary>
    bool Paused { get; set; }
}
