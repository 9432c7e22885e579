using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress.Hints;

/// <summary>Shows the hints-enabled views while the setting is on, read from the player data on every change and
/// after the load (a scene that is the run's first is built before its save is read).</summary>
internal sealed class HintEnabledPresenter : IPostGameLoadHandler, IDisposable
{
    private readonly IHintEnabledView[] _views;
    private readonly IPlayerData _playerData;
    private readonly IDisposable _subscription;

    public HintEnabledPresenter(IHintEnabledView[] views, IPlayerData playerData, ISettingsManager settingsManager)
    {
        _views = views;
        _playerData = playerData;
        Apply();
        _subscription = settingsManager.HintEnabled.Subscribe(this, static (_, self) => self.Apply());
    }

    public void PostGameLoad() => Apply();

    public void Dispose() => _subscription.Dispose();

    private void Apply()
    {
        foreach (var view in _views)
        {
            view.SetActive(_playerData.HintEnabled);
        }
    }
}
