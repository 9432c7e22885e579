using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Hints;

/// <summary>
/// Lights the hint buttons a minute after the scene starts or after the last find. A find while lit puts the light
/// out; a press while lit counts on the counter of the coins held (below 24 or not), and each counter allows three.
/// </summary>
internal sealed class HintLightSystem : IHintLightSystem, ISessionStartHandler, IDisposable
{
    private readonly IHintLightStatusStream _statusStream;
    private readonly IFindClueStream _findClueStream;
    private readonly IActionCounterSystem _actionCounterSystem;
    private readonly IPlayerData _playerData;
    private readonly IHintLightAnalyticsSystem _analyticsSystem;
    private readonly ISaveStream _saveStream;
    private readonly TimeProvider _timeProvider;
    private IDisposable? _clueDelaySubscription;
    private IDisposable? _findSubscription;

    public HintLightSystem(
        IHintLightStatusStream statusStream,
        IFindClueStream findClueStream,
        IActionCounterSystem actionCounterSystem,
        IPlayerData playerData,
        IHintLightAnalyticsSystem analyticsSystem,
        ISaveStream saveStream,
        TimeProvider timeProvider)
    {
        _statusStream = statusStream;
        _findClueStream = findClueStream;
        _actionCounterSystem = actionCounterSystem;
        _playerData = playerData;
        _analyticsSystem = analyticsSystem;
        _saveStream = saveStream;
        _timeProvider = timeProvider;
    }

    private string ActionName => _playerData.Money < HintConstants.MoneyThreshold
        ? HintConstants.ActionNameWithoutMoney
        : HintConstants.ActionNameWithMoney;

    public void HandleSessionStart(int sessionNumber)
    {
        StartDelay();
        _findSubscription?.Dispose();
        _findSubscription = _findClueStream.Stream.Subscribe(this, static (_, self) => self.StartDelay());
    }

    public void IncrementAction()
    {
        if (!_statusStream.Value)
        {
            return;
        }

        _statusStream.OnNext(false);
        _actionCounterSystem.Increment(ActionName);

        // The count is saved at once: a press that buys nothing requests no other save.
        _saveStream.OnNext();
    }

    public void Dispose()
    {
        _clueDelaySubscription?.Dispose();
        _findSubscription?.Dispose();
    }

    private void StartDelay()
    {
        if (_statusStream.Value)
        {
            _statusStream.OnNext(false);
            return;
        }

        if (_actionCounterSystem.GetCount(ActionName) >= HintConstants.MaxShowAmount)
        {
            return;
        }

        _clueDelaySubscription?.Dispose();
        _clueDelaySubscription = Observable.Timer(HintConstants.LightDelay, _timeProvider)
            .Subscribe(this, static (_, self) => self.Light());
    }

    private void Light()
    {
        _analyticsSystem.ShowHintLight();
        _statusStream.OnNext(true);
    }
}
