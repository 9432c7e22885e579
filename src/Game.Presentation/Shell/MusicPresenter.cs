/*
 * Starts or stops the ambient sound as the player's music setting changes. Apply runs with the
 * stored setting at construction and after a load, and with each value from the settings stream in
 * between, until disposal.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class MusicPresenter : IMusicPresenter, IPostGameLoadHandler, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly IAudioSourceAdapter[] _audioSourceAdapters;
    private readonly IDisposable _subscription;

    public MusicPresenter(IPlayerData playerData, ISettingsManager settingsManager, IAudioSourceAdapter[] audioSourceAdapters)
    {
        _playerData = playerData;
        _audioSourceAdapters = audioSourceAdapters;
        Apply(playerData.Music);
        _subscription = settingsManager.MusicStream.Subscribe(Apply);
    }

    public void PostGameLoad() => Apply(_playerData.Music);

    public void Play(SoundType type)
    {
        if (_playerData.Music)
        {
            Find(type)?.Play();
        }
    }

    /// <summary>
    /// Does not check the setting, so Apply can silence the music once the setting is already off.
    /// </summary>
    public void Stop(SoundType type) => Find(type)?.Stop();

    public void Dispose() => _subscription.Dispose();

    private void Apply(bool on)
    {
        if (on)
        {
            // Play reads the stored setting again, so a true from the stream starts nothing while
            // the player data still says off.
            Play(SoundType.Ambient);
        }
        else
        {
            Stop(SoundType.Ambient);
        }
    }

    /// <summary>
    /// The first adapter of the type wins; without one the result is null, and Play and Stop do
    /// nothing.
    /// </summary>
    private IAudioSourceAdapter? Find(SoundType type)
    {
        foreach (var adapter in _audioSourceAdapters)
        {
            if (adapter.SoundType == type)
            {
                return adapter;
            }
        }

        return null;
    }
}
