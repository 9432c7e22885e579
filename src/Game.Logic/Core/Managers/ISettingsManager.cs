using R3;

namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>
/// The player's settings. Each setter stores the value in the player data and then pushes it on its stream, whether
/// or not it changed; the streams replay nothing to new subscribers. Setters request no save.
/// </summary>
public interface ISettingsManager
{
    Observable<bool> SoundStream { get; }

    Observable<bool> MusicStream { get; }

    Observable<bool> PersonalizedAdsStream { get; }

    Observable<bool> NotificationStream { get; }

    Observable<bool> HintEnabled { get; }

    void SetSound(bool status);

    void SetMusic(bool status);

    void SetPersonalizedAds(bool status);

    void SetHintEnabled(bool status);

    void SetNotification(bool status);
}
