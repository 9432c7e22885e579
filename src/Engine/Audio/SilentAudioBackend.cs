namespace Pellorium.Engine.Audio;

/// <summary>Plays nothing; a voice counts as playing until stopped or, when not looping, until its clip's duration
/// has passed on the clock it is given.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Func<double> _now;

    public SilentAudioBackend(Func<double> now)
    {
        _now = now;
    }

    public float MasterVolume { get; set; } = 1f;

    public bool Paused { get; set; }

    public IAudioClip CreateClip(string path, byte[] data, string extension) => new SilentClip(path, 0f);

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => new SilentVoice(_now, clip.Duration, loop, volume);

    private sealed class SilentClip(string path, float duration) : IAudioClip
    {
        public string Path { get; } = path;

        public float Duration { get; } = duration;

        public void Dispose()
        {
        }
    }

    private sealed class SilentVoice(Func<double> now, float duration, bool loop, float volume) : IAudioVoice
    {
        private readonly double _end = now() + duration;
        private bool _stopped;

        public bool IsPlaying => !_stopped && (loop || now() < _end);

        public float Volume { get; set; } = volume;

        public void Stop() => _stopped = true;
    }
}
