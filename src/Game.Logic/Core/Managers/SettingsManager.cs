/*
 * Holds no settings of its own: values live in the player data, and one subject per setting
 * announces changes. A setter writes first and publishes second, so a subscriber that reads the
 * player data during the push sees the new value. Since the subjects do not replay, code that
 * needs the present value must read it from the player data.
 */
using MZ.Corvane.Data.Player;
using R3;

namespace MZ.Corvane.Logic.Core.Managers;

internal sealed class SettingsManager : ISettingsManager, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly Subject<bool> _sound = new();
    private readonly Subject<bool> _music = new();
    private readonly Subject<bool> _personalizedAds = new();
    private readonly Subject<bool> _notification = new();
    private readonly Subject<bool> _hintEnabled = new();

    public SettingsManager(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    /// <summary>
    /// Exposed as Observable, so that users of the interface subscribe here and publish through the
    /// setter.
    /// </summary>
    public Observable<bool> SoundStream => _sound;

    public Observable<bool> MusicStream => _music;

    public Observable<bool> PersonalizedAdsStream => _personalizedAds;

    public Observable<bool> NotificationStream => _notification;

    public Observable<bool> HintEnabled => _hintEnabled;

    public void SetSound(bool status)
    {
        _playerData.Sound = status;
        _sound.OnNext(status);
    }

    public void SetMusic(bool status)
    {
        _playerData.Music = status;
        _music.OnNext(status);
    }

    public void SetPersonalizedAds(bool status)
    {
        _playerData.PersonalizedAds = status;
        _personalizedAds.OnNext(status);
    }

    public void SetHintEnabled(bool status)
    {
        _playerData.HintEnabled = status;
        _hintEnabled.OnNext(status);
    }

    public void SetNotification(bool status)
    {
        // The notification setting is stored under AndroidNotification, the one property here
        // whose name differs from its setter's.
        _playerData.AndroidNotification = status;
        _notification.OnNext(status);
    }

    /// <summary>
    /// Disposing a subject also completes its remaining subscribers, so the streams end with this
    /// manager.
    /// </summary>
    public void Dispose()
    {
        _sound.Dispose();
        _music.Dispose();
        _personalizedAds.Dispose();
        _notification.Dispose();
        _hintEnabled.Dispose();
    }
}
