using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Audio;

/// <summary>
/// Plays one clip, by resource path, through the audio backend. The <see cref="AudioSystem"/> connects it the first
/// time it sees it (within a frame of the object entering the scene); <see cref="Play"/> before that is remembered
/// and starts then. Playing restarts the clip; a disabled or destroyed source stops. A missing clip is logged once by
/// the clip library and the source stays silent.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClipLibrary? _library;
    private IAudioVoice? _voice;
    private bool _pending;
    private float _volume = 1f;

    /// <summary>Resource path of the clip (WAV or Ogg), without extension.</summary>
    public string? Clip { get; set; }

    /// <summary>0..1, on top of the global volume; changes apply to the playing voice.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != null)
            {
                _voice.Volume = _volume;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>Plays when the object first becomes active.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>True while the clip plays, and while a requested play waits for the source to be connected.</summary>
    public bool IsPlaying => _pending || (_voice?.IsPlaying ?? false);

    /// <summary>Starts the clip from its beginning, stopping the previous play. Ignored while the source is not
    /// active and enabled.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        StopVoice();
        if (_library == null)
        {
            _pending = true;
            return;
        }

        _pending = false;
        if (string.IsNullOrEmpty(Clip))
        {
            return;
        }

        var clip = _library.Get(Clip);
        if (clip != null)
        {
            _voice = _library.Backend.Play(clip, _volume, Loop);
        }
    }

    public void Stop()
    {
        _pending = false;
        StopVoice();
    }

    internal bool IsAttached => _library != null;

    /// <summary>Connects the source to the clips and the backend; a play requested before starts now.</summary>
    internal void Attach(AudioClipLibrary library)
    {
        _library = library;
        if (_pending)
        {
            Play();
        }
    }

    protected internal override void Awake()
    {
        if (PlayOnAwake)
        {
            _pending = true;
            if (_library != null)
            {
                Play();
            }
        }
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();

    private void StopVoice()
    {
        _voice?.Stop();
        _voice = null;
    }
}
