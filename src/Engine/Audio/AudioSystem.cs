using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Audio;

/// <summary>
/// The global listener over the audio backend (pause, volume, mute) and the connector of the active scene's
/// <see cref="AudioSource"/> components. Call <see cref="Update"/> once per frame (the loop does it in the animation
/// phase); it walks the scene again only when the scene's structure changed.
/// </summary>
public sealed class AudioSystem
{
    private readonly IAudioBackend _backend;
    private readonly AudioClipLibrary _clips;
    private readonly List<AudioSource> _scan = [];
    private Scene? _scene;
    private long _version = -1;
    private float _volume = 1f;
    private bool _mute;

    public AudioSystem(IAudioBackend backend, AudioClipLibrary clips)
    {
        _backend = backend;
        _clips = clips;
    }

    /// <summary>Pauses every voice while true; voices keep their place and go on when cleared.</summary>
    public bool Paused
    {
        get => _backend.Paused;
        set => _backend.Paused = value;
    }

    /// <summary>The listener's volume, 0..1; kept while muted.</summary>
    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Silences everything without forgetting <see cref="Volume"/>.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            Apply();
        }
    }

    public void Update(Scene? scene)
    {
        if (scene == null || (scene == _scene && scene.StructureVersion == _version))
        {
            return;
        }

        _scene = scene;
        _version = scene.StructureVersion;
        _scan.Clear();
        scene.GetComponents(_scan);
        foreach (var source in _scan)
        {
            if (!source.IsAttached)
            {
                source.Attach(_clips);
            }
        }

        _scan.Clear();
    }

    private void Apply() => _backend.MasterVolume = _mute ? 0f : _volume;
}
