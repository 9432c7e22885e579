/*
 * Follows the current screen and, when its ambience differs from the last one, stops the old sound
 * and starts the new. The last ambience is the only state, with None standing for silence.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

/// <summary>Keeps the ambience of the current screen playing, unchanged between screens that share it.</summary>
internal sealed class ScreenSoundSystem : IDisposable
{
    private readonly ISoundPresenter _soundPresenter;
    private readonly IDisposable _subscription;
    private SoundType _lastSound = SoundType.None;

    public ScreenSoundSystem(IOpenedScreenContainer openedScreenContainer, ISoundPresenter soundPresenter)
    {
        // Assigned before subscribing, because the current screen arrives during Subscribe and
        // Switch may already need the presenter.
        _soundPresenter = soundPresenter;
        _subscription = openedScreenContainer.CurrentScreen.Subscribe(screen =>
        {
            // With no screen open the last ambience stays, so a gap between two screens sharing it
            // causes no restart.
            if (screen != null)
            {
                Switch(screen.AmbienceSound);
            }
        });
    }

    public void Dispose() => _subscription.Dispose();

    private void Switch(SoundType ambience)
    {
        if (ambience == _lastSound)
        {
            return;
        }

        if (_lastSound != SoundType.None)
        {
            _soundPresenter.Stop(_lastSound);
        }

        if (ambience != SoundType.None)
        {
            _soundPresenter.Play(ambience);
        }

        _lastSound = ambience;
    }
}
