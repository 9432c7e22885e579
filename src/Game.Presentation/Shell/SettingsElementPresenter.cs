/*
 * Connects on/off settings views to the player data and the settings manager. The constructor
 * binds each setting with a read, a write and a stream: a click goes through Toggle to the
 * manager, and the manager's stream brings values back to the views. Toggle also signals a save,
 * and reschedules notifications when that setting changes.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class SettingsElementPresenter : IDisposable
{
    private readonly ISettingsManager _settingsManager;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly INotificationPushSystem _notificationPushSystem;
    /// <summary>
    /// Owns one stream subscription per bound view; disposing it stops the manager's streams from
    /// reaching the views.
    /// </summary>
    private readonly CompositeDisposable _disposables = new();

    public SettingsElementPresenter(
        ISettingsManager settingsManager,
        IPlayerData playerData,
        ISaveStream saveStream,
        ISettingsElementView[] views,
        IMzLogger logger,
        INotificationPushSystem notificationPushSystem)
    {
        _settingsManager = settingsManager;
        _playerData = playerData;
        _saveStream = saveStream;
        _notificationPushSystem = notificationPushSystem;
        Bind(views, SettingsElementType.Sound, () => playerData.Sound, settingsManager.SetSound, settingsManager.SoundStream, logger);
        Bind(views, SettingsElementType.Music, () => playerData.Music, settingsManager.SetMusic, settingsManager.MusicStream, logger);
        Bind(views, SettingsElementType.PersonalizedAds, () => playerData.PersonalizedAds, settingsManager.SetPersonalizedAds, settingsManager.PersonalizedAdsStream, logger);
        Bind(views, SettingsElementType.Notifications, () => playerData.AndroidNotification, settingsManager.SetNotification, settingsManager.NotificationStream, logger);
        Bind(views, SettingsElementType.EnabledHints, () => playerData.HintEnabled, settingsManager.SetHintEnabled, settingsManager.HintEnabled, logger);
    }

    public void Dispose() => _disposables.Dispose();

    private void Bind(
        ISettingsElementView[] views,
        SettingsElementType type,
        Func<bool> read,
        Action<bool> write,
        Observable<bool> stream,
        IMzLogger logger)
    {
        // Several views may share a type and then act as one group; a type without views gives an
        // empty array and binds nothing.
        var group = Array.FindAll(views, view => view.Type == type);
        group.Subscribe(_ => Toggle(type, read, write), logger);
        foreach (var view in group)
        {
            // The view gets its starting state from the player data here, without waiting for the
            // stream's next value.
            view.SetActive(read());
            _disposables.Add(stream.Subscribe(view.SetActive));
        }
    }

    private void Toggle(SettingsElementType type, Func<bool> read, Action<bool> write)
    {
        // The value is read again at each click: with sound on, read() gives true and SetSound
        // receives false.
        write(!read());
        // Must follow the write; signalled earlier, a listener that saves at once could store the
        // old value.
        _saveStream.OnNext();
        if (type == SettingsElementType.Notifications)
        {
            _notificationPushSystem.ScheduleNotification();
        }
    }
}
