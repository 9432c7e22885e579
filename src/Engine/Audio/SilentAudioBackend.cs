namespace Pellorium.Engine.Audio;

/// <summary>
/// Plays nothing but keeps the bookkeeping of a real device: a clip's length is read from its WAV or Ogg header, a
/// voice counts as playing until stopped or, when not looping, until its clip's length has passed on the clock it is
/// given, and that time stands still while <see cref="Paused"/> is set.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private readonly Func<double> _now;
    private double _pausedTotal;
    private double _pausedSince;
    private bool _paused;

    public SilentAudioBackend(Func<double> now)
    {
        _now = now;
    }

    public float MasterVolume { get; set; } = 1f;

    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
            {
                return;
            }

            _paused = value;
            if (value)
            {
                _pausedSince = _now();
            }
            else
            {
                _pausedTotal += _now() - _pausedSince;
            }
        }
    }

    public IAudioClip CreateClip(string path, byte[] data, string extension) =>
        new SilentClip(path, AudioFormat.ReadDuration(data, extension));

    public IAudioVoice Play(IAudioClip clip, float volume, bool loop) => new SilentVoice(this, clip.Duration, loop, volume);

    /// <summary>Time on the given clock minus the time spent paused.</summary>
    private double PlayTime => (_paused ? _pausedSince : _now()) - _pausedTotal;

    private sealed class SilentClip(string path, float duration) : IAudioClip
    {
        public string Path { get; } = path;

        public float Duration { get; } = duration;

        public void Dispose()
        {
        }
    }

    private sealed class SilentVoice(SilentAudioBackend backend, float duration, bool loop, float volume) : IAudioVoice
    {
        private readonly double _end = backend.PlayTime + duration;
        private bool _stopped;

        public bool IsPlaying => !_stopped && (loop || backend.PlayTime < _end);

        public float Volume { get; set; } = volume;

        public void Stop() => _stopped = true;
    }
}
