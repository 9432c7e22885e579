/*
 * Plays and stops sound effects through audio adapters looked up by sound type. Play lets a sound
 * through only if the sound setting is on, the type is not excluded, an adapter exists and the
 * current story has the clues the adapter asks for. The settings stream silences running effects
 * when sound is switched off.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class SoundPresenter : ISoundPresenter, IDisposable
{
    /// <summary>
    /// Types that Play drops even when an adapter exists for them; Stop does not consult this set.
    /// </summary>
    private readonly HashSet<SoundType> _ignoreSounds = [SoundType.UseItem];
    private readonly IPlayerData _playerData;
    private readonly IStoryClueCountService _clueService;
    private readonly IStoryService _storyService;
    private readonly IAudioSourceAdapter[] _audioSourceAdapters;
    private readonly IDisposable _subscription;

    public SoundPresenter(
        IPlayerData playerData,
        IStoryClueCountService clueService,
        IStoryService storyService,
        ISettingsManager settingsManager,
        IAudioSourceAdapter[] audioSourceAdapters)
    {
        _playerData = playerData;
        _clueService = clueService;
        _storyService = storyService;
        _audioSourceAdapters = audioSourceAdapters;
        _subscription = settingsManager.SoundStream.Subscribe(OnSoundSetting);
    }

    public void Play(SoundType type)
    {
        if (!_playerData.Sound || _ignoreSounds.Contains(type) || type == SoundType.None)
        {
            return;
        }

        var adapter = Find(type);
        if (adapter == null)
        {
            return;
        }

        // Clues are checked against the story that is current at this call, so the same sound can
        // be allowed in one story and refused in another.
        var storyId = _storyService.GetCurrentStory().Id;
        // All needed clues must be found: the first missing one ends the call silently, and an
        // empty list lets the sound play.
        foreach (var clueId in adapter.NeededClues)
        {
            if (!_clueService.IsFound(clueId, storyId))
            {
                return;
            }
        }

        adapter.Play();
    }

    public void Stop(SoundType type) => Find(type)?.Stop();

    public void Dispose() => _subscription.Dispose();

    // Turning sound off silences the effects that are still sounding; the music has its own setting.
    private void OnSoundSetting(bool on)
    {
        if (on)
        {
            return;
        }

        foreach (var adapter in _audioSourceAdapters)
        {
            // Ambient adapters are left running here, although Play tests the sound setting for
            // that type as well.
            if (adapter.SoundType != SoundType.Ambient && adapter.IsPlaying)
            {
                adapter.Stop();
            }
        }
    }

    private IAudioSourceAdapter? Find(SoundType type)
    {
        // The first adapter of a type wins, so array order decides between duplicates; null means
        // the type has no adapter.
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
