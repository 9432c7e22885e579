using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Core.Managers;

/// <summary>Requests a save on every music, sound or personalised-advert change. The settings manager lives for the
/// run, so the subscriptions end with this scene's container rather than with the manager.</summary>
internal sealed class SettingsSavingSystem : ISettingsSaving, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public SettingsSavingSystem(ISettingsManager settingsManager, ISaveStream saveStream)
    {
        settingsManager.MusicStream.Subscribe(saveStream, static (_, stream) => stream.OnNext()).AddTo(_subscriptions);
        settingsManager.SoundStream.Subscribe(saveStream, static (_, stream) => stream.OnNext()).AddTo(_subscriptions);
        settingsManager.PersonalizedAdsStream.Subscribe(saveStream, static (_, stream) => stream.OnNext()).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();
}
