using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Asks for a "Move Location" interstitial on location moves: never in a scene's first 240 s, never on
/// the run's first move, never on the first move into "Art"; after each request, shown or declined, again only
/// 240 s later.</summary>
internal sealed class InterstitialMoveToLocationHandler : IMoveToLocationHandler
{
    public const double AdDelay = 240.0;
    public const string ArtLocation = "Art";
    public const string CounterPrefix = "MoveLocation_";

    private readonly IActionCounterSystem _actionCounterSystem;
    private readonly IInterstitialAdService _interstitialAdService;
    private readonly IPlayerData _playerData;
    private readonly IAdsPlacementService _adsPlacementService;
    private readonly ISaveStream _saveStream;
    private readonly TimeProvider _timeProvider;
    private double _nextAvailableAdTime;

    public InterstitialMoveToLocationHandler(
        IActionCounterSystem actionCounterSystem,
        IInterstitialAdService interstitialAdService,
        IPlayerData playerData,
        IAdsPlacementService adsPlacementService,
        ISaveStream saveStream,
        TimeProvider timeProvider)
    {
        _actionCounterSystem = actionCounterSystem;
        _interstitialAdService = interstitialAdService;
        _playerData = playerData;
        _adsPlacementService = adsPlacementService;
        _saveStream = saveStream;
        _timeProvider = timeProvider;
        _nextAvailableAdTime = GameClock.Seconds(timeProvider) + AdDelay;
    }

    public void HandleMoveToLocation(string location)
    {
        var counterName = CounterPrefix + location;
        _actionCounterSystem.Increment(counterName);

        // The counter is saved data: without a request it would be lost unless something else saved.
        _saveStream.OnNext();
        _playerData.OpenedLocationCountPerSession++;
        if (_playerData.OpenedLocationCountPerSession < 2)
        {
            return;
        }

        var count = _actionCounterSystem.GetCount(counterName);
        if (count > 1 || (count == 1 && location != ArtLocation))
        {
            ShowAd();
        }
    }

    private void ShowAd()
    {
        var now = GameClock.Seconds(_timeProvider);
        if (now < _nextAvailableAdTime || !_adsPlacementService.IsPlacementEnabled(AdConstants.MoveLocation))
        {
            return;
        }

        // The wait restarts on every request that passes, shown or not: a declined request still keeps the player
        // free of location adverts for the next 240 s.
        _nextAvailableAdTime = now + AdDelay;
        _interstitialAdService.Show(AdConstants.MoveLocation);
    }
}
