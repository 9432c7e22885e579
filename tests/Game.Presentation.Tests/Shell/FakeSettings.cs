/*
 * Stands in for the settings manager in tests: sound and music are stored and published, while the
 * remaining settings are only published.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using R3;

namespace MZ.Corvane.Presentation.Tests.Shell;

/// <summary>Settings that write the player data and publish each change, as the settings manager does.</summary>
internal sealed class FakeSettings(PlayerData playerData) : ISettingsManager
{
    /// <summary>
    /// A Subject does not replay, so a subscriber sees later changes only and must read the
    /// starting value from the player data.
    /// </summary>
    private readonly Subject<bool> _sound = new();
    private readonly Subject<bool> _music = new();
    /// <summary>
    /// Shared by three streams, so setting any one of them reaches the subscribers of all three.
    /// </summary>
    private readonly Subject<bool> _other = new();

    public Observable<bool> SoundStream => _sound;

    public Observable<bool> MusicStream => _music;

    public Observable<bool> PersonalizedAdsStream => _other;

    public Observable<bool> NotificationStream => _other;

    public Observable<bool> HintEnabled => _other;

    public void SetSound(bool status)
    {
        // Stored before publishing, so a subscriber that reads the player data finds the new
        // value.
        playerData.Sound = status;
        _sound.OnNext(status);
    }

    public void SetMusic(bool status)
    {
        playerData.Music = status;
        _music.OnNext(status);
    }

    public void SetPersonalizedAds(bool status) => _other.OnNext(status);

    public void SetHintEnabled(bool status) => _other.OnNext(status);

    public void SetNotification(bool status) => _other.OnNext(status);
}
