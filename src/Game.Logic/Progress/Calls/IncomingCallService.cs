/*
 * Answers whether an incoming call may come now and which offer it pays. The advert offer is read
 * once on construction; the next call time and the advert's loaded state are read afresh on each
 * check.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Progress.Calls;

internal sealed class IncomingCallService : IIncomingCallService
{
    private readonly IPlayerData _playerData;
    private readonly IAdService _adService;
    private readonly TimeProvider _timeProvider;
    private readonly IPurchaseEntity? _adOffer;

    public IncomingCallService(IPlayerData playerData, IAdService adService, IPurchaseRepository purchaseRepository, TimeProvider timeProvider)
    {
        _playerData = playerData;
        _adService = adService;
        _timeProvider = timeProvider;

        // A game data without the offer has no calls: the scene goes on without them.
        _adOffer = purchaseRepository.GetIncomingCallAd();
    }

    public IPurchaseEntity? GetOffer(IncomingCallType type) => type == IncomingCallType.Ad ? _adOffer : null;

    /// <summary>
    /// The stored time is local wall-clock time, so it is converted to an instant before being
    /// compared with UTC. A call is due from that exact instant on, provided an advert is loaded.
    /// </summary>
    public bool CheckCallAvailability(IncomingCallType type) =>
        type == IncomingCallType.Ad
        && _adOffer != null
        && LocalWallClock.ToInstant(_timeProvider, _playerData.NextAdIncomingCallTime) <= _timeProvider.GetUtcNow()
        && _adService.IsLoaded.CurrentValue;
}
