/*
 * Listens to the current screen and turns a change into an interstitial request once the interval
 * has passed, the placement is enabled and an advert is loaded. The first interval starts at
 * construction and later ones at each request. Times are seconds from GameClock, and disposing the
 * subscription ends the requests.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Services.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Services.Ads;

/// <summary>Asks for a "Move Screen With Timer" interstitial on a screen change at most every 120 s.</summary>
internal sealed class MoveScreenInterstitialAdSystem : IMoveScreenInterstitialAdSystem, IDisposable
{
    public const double AdInterval = 120.0;

    private readonly IAdsPlacementService _adsPlacementService;
    private readonly IInterstitialAdService _interstitialAdService;
    private readonly TimeProvider _timeProvider;
    private readonly IDisposable _subscription;
    private double _nextAdTime;

    public MoveScreenInterstitialAdSystem(
        IOpenedScreenContainer openedScreenContainer,
        IAdsPlacementService adsPlacementService,
        IInterstitialAdService interstitialAdService,
        TimeProvider timeProvider)
    {
        _adsPlacementService = adsPlacementService;
        _interstitialAdService = interstitialAdService;
        _timeProvider = timeProvider;
        // Set before subscribing: a stream that emits its current value on subscription runs
        // OnScreen inside this constructor, and a deadline still at 0 could let a request through.
        _nextAdTime = GameClock.Seconds(timeProvider) + AdInterval;
        _subscription = openedScreenContainer.CurrentScreen.Subscribe(this, static (screen, self) => self.OnScreen(screen));
    }

    public void Dispose() => _subscription.Dispose();

    private void OnScreen(IScreenEntity? screen)
    {
        if (screen == null)
        {
            return;
        }

        var now = GameClock.Seconds(_timeProvider);
        // The deadline itself is still too early: built at 1000 s, a change at 1120 s is refused
        // and one at 1121 s may pass. A refusal leaves the deadline alone, so the next change
        // tries again without a new wait.
        if (now <= _nextAdTime
            || !_adsPlacementService.IsPlacementEnabled(AdConstants.MoveScreenWithTimer)
            || !_interstitialAdService.IsLoaded.CurrentValue)
        {
            return;
        }

        _interstitialAdService.Show(AdConstants.MoveScreenWithTimer);
        _nextAdTime = now + AdInterval;
    }
}
