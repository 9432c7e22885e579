using Pellorium.Engine.Audio;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Objects;
using R3;

namespace MZ.Corvane.Views.Shell;

/// <summary>
/// Silences the game while its window is in the background: losing the focus (another window in front, or the
/// window minimised) pauses every voice and turns the listener down to 0; regaining it resumes them at volume 1.
/// Placed on a scene object of each story scene; no container binds it.
/// </summary>
internal sealed class SoundVolumeSystem : Component
{
    private readonly AudioSystem _audio;
    private readonly IApplicationFocus _focus;
    private IDisposable? _subscription;

    public SoundVolumeSystem(AudioSystem audio, IApplicationFocus focus)
    {
        _audio = audio;
        _focus = focus;
    }

    /// <summary>Silences (true) or restores (false) the listener as a focus change would.</summary>
    public void Silence(bool silence)
    {
        _audio.Paused = silence;
        _audio.Volume = silence ? 0f : 1f;
    }

    protected override void OnEnable()
    {
        // The focus replays its current value, so a scene that loads while the window is behind another starts silent.
        _subscription = _focus.Focused.Subscribe(this, static (focused, system) => system.Silence(!focused));
    }

    protected override void OnDisable()
    {
        _subscription?.Dispose();
        _subscription = null;

        // A scene without this component must not inherit a listener paused for a window that has the focus again.
        Silence(false);
    }
}
