using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Calls;

/// <summary>
/// Raises the incoming-call buttons on an open screen with an advert ready: not in the first 150 s of the app clock
/// after the scene was built, nor within 60 s of a find, a scene start or a tapped call, nor within a wall-clock
/// minute of the scene's start or ten minutes of the last call. While a call shows, no other comes.
/// </summary>
internal sealed class IncomingCallSystem : ISessionStartHandler, IFrameTickSystem, IDisposable
{
    private readonly IIncomingCallPresenter _incomingCallPresenter;
    private readonly IIncomingCallService _incomingCallService;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly TimeProvider _timeProvider;
    private readonly IDisposable _findSubscription;
    private readonly DateTime _soonestWallTime;
    private double _nextAdTime;
    private bool _locked;

    public IncomingCallSystem(
        IIncomingCallPresenter incomingCallPresenter,
        IIncomingCallService incomingCallService,
        IPlayerData playerData,
        ISaveStream saveStream,
        IOpenedScreenContainer openedScreenContainer,
        IFindClueStream findClueStream,
        TimeProvider timeProvider)
    {
        _incomingCallPresenter = incomingCallPresenter;
        _incomingCallService = incomingCallService;
        _playerData = playerData;
        _saveStream = saveStream;
        _openedScreenContainer = openedScreenContainer;
        _timeProvider = timeProvider;
        _nextAdTime = AppClock + IncomingCallConstants.FirstTimeDelayAd;
        _findSubscription = findClueStream.Stream.Subscribe(this, static (_, self) => self.ResetTimer());

        _soonestWallTime = LocalWallClock.Now(timeProvider) + IncomingCallConstants.FirstWallDelay;
        KeepSoonestWallTime();
    }

    /// <summary>Seconds on the app's running clock.</summary>
    private double AppClock => _timeProvider.GetTimestamp() / (double)_timeProvider.TimestampFrequency;

    // Again after the load: in the run's first scene the save is read after this system was built.
    public void HandleSessionStart(int sessionNumber)
    {
        KeepSoonestWallTime();
        ResetTimer();
    }

    public void Tick()
    {
        if (_incomingCallPresenter.CurrentShowStatus || _openedScreenContainer.CurrentScreen.CurrentValue == null)
        {
            return;
        }

        if (AppClock >= _nextAdTime && _incomingCallService.CheckCallAvailability(IncomingCallType.Ad))
        {
            _locked = true;
            _nextAdTime = float.MaxValue;
            _incomingCallPresenter.Show(IncomingCallType.Ad, ResetTimer);
            _playerData.NextAdIncomingCallTime = LocalWallClock.Now(_timeProvider) + IncomingCallConstants.NextAdDate;
            _saveStream.OnNext();
        }
    }

    public void Dispose() => _findSubscription.Dispose();

    // A restart must not shorten the ten minutes a call that just came up set.
    private void KeepSoonestWallTime()
    {
        if (_playerData.NextAdIncomingCallTime < _soonestWallTime)
        {
            _playerData.NextAdIncomingCallTime = _soonestWallTime;
        }
    }

    private void ResetTimer()
    {
        var soonest = AppClock + IncomingCallConstants.AdDelaySeconds;
        if (_locked)
        {
            _nextAdTime = soonest;
            _locked = false;
            return;
        }

        _nextAdTime = Math.Max(_nextAdTime, soonest);
    }
}
