/*
 * Wraps one sound-effect instance, checking for disposal before touching it, so a caller may keep
 * using a voice after the backend has released it.
 */
using Microsoft.Xna.Framework.Audio;
using Pellorium.Engine.Audio;

namespace Pellorium.Engine.Desktop.Audio;

/// <summary>One playing instance; a paused voice still counts as playing.</summary>
public sealed class MonoGameAudioVoice : IAudioVoice
{
    private readonly SoundEffectInstance _instance;
    private float _volume;

    public MonoGameAudioVoice(SoundEffectInstance instance, float volume)
    {
        _instance = instance;
        // Goes through the property so the starting volume is clamped and reaches the instance.
        Volume = volume;
    }

    /// <summary>
    /// The backend releases voices for which this is false, so a paused one must not count as
    /// finished.
    /// </summary>
    public bool IsPlaying => !_instance.IsDisposed && _instance.State != SoundState.Stopped;

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (!_instance.IsDisposed)
            {
                _instance.Volume = _volume;
            }
        }
    }

    public void Stop()
    {
        if (!_instance.IsDisposed)
        {
            _instance.Stop();
        }
    }

    /// <summary>
    /// Acts only on a matching state: pausing skips a stopped voice, and unpausing can't restart
    /// one.
    /// </summary>
    internal void SetPaused(bool paused)
    {
        if (_instance.IsDisposed)
        {
            return;
        }

        if (paused && _instance.State == SoundState.Playing)
        {
            _instance.Pause();
        }
        else if (!paused && _instance.State == SoundState.Paused)
        {
            _instance.Resume();
        }
    }

    internal void Release()
    {
        if (!_instance.IsDisposed)
        {
            _instance.Dispose();
        }
    }
}
